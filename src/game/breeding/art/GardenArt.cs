using static Mantis.Engine.Curve;

namespace Mantis.Game;

/// <summary>Makes the garden's paintings, creatures and props. Creatures face left.</summary>
public static partial class GardenArt
{
    const string Figures = "Figures/Garden/";
    const string Pictures = "Scene/MainScene/Garden/";

    /// <summary>Takes the bools "Unlock" (still asleep) and "ZhangZui" (mouth open), and the trigger "Chi".</summary>
    public static Figure Toad()
    {
        var toad = InWorld(
            "Toad",
            new(150, 146),
            Breathing("idle", 4, 0.025f).Show("blink", 0.9f, 0.94f),
            Breathing("sleep", 7, 0.05f).Turn("head", -4).Show("asleep"),
            new Motion("gape", 0.6f, loops: true)
                .Stretch("body", 0.06f + Wave(0.025f))
                .Grow("head", 0.08f)
                .Show("gape"),
            new Motion("swallow", 0.9f)
                .Stretch("body", Keys((0.15f, 0.16f), (0.4f, -0.18f), (0.62f, 0.08f), (0.8f, -0.04f)))
                .Show("gape", 0, 0.25f)
                .Show("blink", 0.25f, 0.85f)
        );
        toad.Animator.Rest("idle").While("Unlock", "sleep").While("ZhangZui", "gape").On("Chi", "swallow");
        return toad;
    }

    public static Figure Snail() => Walker("Snail", new(85, 96), Crawling());

    public static Figure Beetle() => Walker("Beetle", new(140, 140), Trotting());

    /// <summary>The creature that an Intruder row's Mod names.</summary>
    public static Figure Intruder(string mod) =>
        Walker(mod, new(95, 100), Trotting(), flies: mod == "IntruderWasp");

    /// <summary>
    /// Has the clips "weijiesuo" (locked), "daiji" (tied shut) and "daiji2" (open for feeding: its mouth spread
    /// over a heap of grubs, glowing).
    /// </summary>
    public static Figure FoodBag() =>
        InWorld(
            "FoodBag",
            new(95, 130),
            new Motion("weijiesuo", 1, loops: true).Grow("filling", -1).Grow("halo", -1).Show("locked"),
            new Motion("daiji", 2.6f, loops: true)
                .Stretch("sack", Wave(0.02f))
                .Grow("filling", -1)
                .Grow("halo", -1),
            new Motion("daiji2", 0.8f, loops: true)
                .Turn("sack", Wave(6))
                .Stretch("sack", Wave(0.05f, 2))
                .MoveY("filling", 22 + Wave(6, 2))
                .Grow("halo", Wave(0.08f))
                .Show("open")
        );

    public static SpriteRenderer Food() => new($"{Pictures}food.png");

    /// <summary>For a creature's canvas: the cloud of a thought of food, which bobs.</summary>
    public static Image FoodThought(float size) =>
        Ui.Icon($"{Figures}food_thought.png", size).Having(IdleMotion.Bob(6, 1.3f));

    /// <summary>The piece of the coin's figure that is the coin itself, beside its shadow and glint.</summary>
    public const string CoinPiece = "coin";

    /// <summary>Bobs until it plays "shiqu" (picked) or "xiaoshi" (vanishing), after which it is gone.</summary>
    public static Figure Coin()
    {
        var gone = Keys((0.5f, 0), (1, -1));
        var coin = InWorld(
            "Coin",
            new(50, 60),
            new Motion("idle", 1.4f, loops: true)
                .MoveY(CoinPiece, Hop(12))
                .Turn(CoinPiece, Wave(7))
                .Grow("glint", -1 + Hop(1.1f, lag: 0.3f)),
            new Motion("shiqu", 0.45f)
                .MoveY(CoinPiece, Keys((1, 110)))
                .Grow(CoinPiece, Hold(0.3f, 0.2f, 0.5f) + gone)
                .Grow("shadow", -1),
            new Motion("xiaoshi", 0.8f)
                .Turn(CoinPiece, Wave(16, 3))
                .Grow(CoinPiece, gone)
                .Grow("shadow", gone)
        );
        coin.Play("idle");
        return coin;
    }

    /// <summary>A bowl whose rim covers the foot of an egg that is put on its origin.</summary>
    /// <summary>The bowl, with its back and front, between which an egg sits.</summary>
    public static (Node Bowl, SpriteRenderer Back, SpriteRenderer Front) Nest()
    {
        var (back, front) = (
            new SpriteRenderer($"{Pictures}nest_back.png"),
            new SpriteRenderer($"{Pictures}nest_front.png")
        );
        return (new Node("Bowl").Add(back.AtDepth(0.01f), front.AtDepth(-0.01f)), back, front);
    }

    /// <summary>Has the slots "luan" (shell), "luan2" (sparkles) and "luan3" (halo).</summary>
    public static Figure Egg(bool isReady)
    {
        var motion = isReady
            ? new Motion("ready", 1.2f, loops: true)
                .Turn("luan", Wave(10, 4) * Hold(1, 0.1f, 0.45f))
                .Stretch("luan", Keys((0.6f, 0), (0.7f, -0.1f), (0.82f, 0.1f)))
                .Grow("luan2", Wave(0.15f, 2))
                .Turn("luan3", Spin(72))
            : new Motion("growing", 3, loops: true)
                .Stretch("luan", Wave(0.025f))
                .Grow("luan2", -1)
                .Grow("luan3", -1);
        var egg = InWorld("Egg/1", new(110, 146), motion);
        egg.Play(motion.Clip.Name);
        return egg;
    }

    /// <summary>For a canvas. Its clip "animation" shakes, cracks and, after 1.8 s, bursts.</summary>
    public static Figure HatchingEgg() =>
        Figure.OnCanvas(
            new Rig(
                $"{Figures}Hatching/1",
                new(320, 320),
                new Motion("animation", 2.4f)
                    .Turn("luan", Wave(14, 11) * Keys((0.15f, 0.5f), (0.3f, 0.1f), (0.68f, 1), (0.75f, 0)))
                    .Stretch("luan", Keys((0.6f, 0), (0.7f, -0.18f), (0.75f, 0.15f)))
                    .Grow("luan", Keys((0.75f, 0), (0.79f, -1), (1, -1)))
                    .Grow("lianghen", Keys((0, -1), (0.25f, -1), (0.3f, -0.45f), (0.5f, -0.45f), (0.55f, 0)))
                    .Grow("guangquan", Keys((0, -1), (0.3f, -0.4f), (0.78f, 0.3f), (1, -1)))
                    .Turn("guangquan", Spin(160))
                    .Grow("liangguang", Keys((0, -1), (0.68f, -1), (0.77f, 0.7f), (1, -1)))
            )
        );

    static Figure InWorld(string drawing, Vector2 origin, params Motion[] motions) =>
        Figure.InWorld(new Rig(Figures + drawing, origin, motions));

    /// <summary>Takes the bool "Moving" and the triggers "Attack" and "Dead".</summary>
    static Figure Walker(string drawing, Vector2 origin, Motion walk, bool flies = false)
    {
        var idle = Breathing("idle", 3, 0.025f).Turn("back", Wave(3)).Show("blink", 0.5f, 0.55f);
        var attack = new Motion("attack", 0.55f)
            .MoveX("body", Keys((0.3f, 14), (0.5f, -36)))
            .Turn("body", Keys((0.3f, -9), (0.5f, 7)))
            .Turn("head", Keys((0.3f, 14), (0.55f, -24)));
        var dead = new Motion("dead", 0.5f)
            .Turn("body", Keys((1, -30)))
            .MoveY("body", Hop(26))
            .Stretch("body", Keys((0.5f, 0), (1, -0.25f)))
            .Show("dead");
        if (flies)
        {
            foreach (var motion in (Motion[])[idle, walk, attack])
                motion.Turn("back", Wave(16, (int)(motion.Clip.Duration * 12))).MoveY("body", 14 + Wave(5));
        }
        var figure = InWorld(drawing, origin, idle, walk, attack, dead);
        figure
            .Animator.Rest("idle")
            .While("Moving", "walk")
            .On("Attack", "attack")
            .On("Dead", "dead", holds: true);
        return figure;
    }

    static Motion Breathing(string name, float seconds, float depth) =>
        new Motion(name, seconds, loops: true)
            .Stretch("body", Wave(depth, 2))
            .Turn("head", Wave(2, lag: 0.2f));

    static Motion Trotting() =>
        new Motion("walk", 0.42f, loops: true)
            .MoveY("body", Hop(3, 2))
            .MoveX("legs1", Wave(7))
            .MoveY("legs1", Hop(5, lag: 0.25f))
            .MoveX("legs2", Wave(-7))
            .MoveY("legs2", Hop(5, lag: 0.75f))
            .Turn("head", Wave(3))
            .Turn("back", Wave(4, lag: 0.2f));

    static Motion Crawling() =>
        new Motion("walk", 0.9f, loops: true)
            .Stretch("body", Wave(0.08f))
            .Turn("head", Wave(6, lag: 0.4f))
            .Turn("back", Wave(4, lag: 0.15f));

    static Curve Spin(float degrees) => new(progress => progress * degrees);
}
