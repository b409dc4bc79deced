using Mantis.Game;

namespace Mantis.Tests;

// A restless player who taps, drags, leaves and comes back, turns the clock and closes the game at random.
partial class GameDriver
{
    /// <summary>The longest a scene switch, a fight's opening or a queue of popups may keep every button away.</summary>
    const float LongestBlock = 20;

    /// <summary>One random act of the restless player, with a word on what it was.</summary>
    /// <param name="calm">Only taps, drags and waits: no absence, clock change or restart.</param>
    public string Fidget(Random random, bool calm = false)
    {
        switch (random.Next(calm ? 930 : 1000))
        {
            case < 450:
                return TapSomeButton(random);
            case < 700:
                var point = RandomPoint(random);
                TapAt(point);
                return $"tap at {point}";
            case < 880:
                var (from, to) = (RandomPoint(random), RandomPoint(random));
                Drag(from, to);
                return $"drag from {from} to {to}";
            case < 930:
                var seconds = random.Next(1, 30);
                Run(seconds, frameTime: 0.1f);
                return $"wait {seconds} s";
            case < 960:
                var away = TimeSpan.FromMinutes(random.Next(1, 24 * 60));
                Stage.SetFocus(false);
                Step();
                Clock.Advance(away);
                Stage.SetFocus(true);
                Settle();
                return $"leave for {away}";
            case < 985:
                var jump = TimeSpan.FromMinutes(random.Next(-36 * 60, 36 * 60));
                Clock.AdjustTime(Clock.GetUtcNow() + jump);
                Settle();
                return $"turn the clock by {jump}";
            case < 993:
                Restart(TimeSpan.FromSeconds(random.Next(0, 3 * 3600)));
                return "close and start again";
            default:
                Kill(TimeSpan.FromSeconds(random.Next(0, 600)));
                return "kill and start again";
        }
    }

    /// <summary>
    /// Fails unless the player can go on: some button can be reached and sinks under a press, and no dialog's
    /// dimming mask is left up without its window. A full-screen mask counts only when a tap on it does something.
    /// </summary>
    public void AssertPlayable(string history)
    {
        if (Dialogs.Find(dialog => !HasWindow(dialog)) is { } bare)
            Assert.Fail($"{bare.GetType().Name} dims the screen with nothing on it, after:\n{history}");
        // A popup that opens between the look and the press takes it; the next look finds the popup's buttons.
        string missed = "no button";
        for (var end = Time.Elapsed + LongestBlock; Time.Elapsed < end; )
        {
            Settle();
            if (ReachableButtons().FirstOrDefault() is not { } button)
                continue;
            var point = PointOf(button);
            Stage.Input.Press(point);
            Step();
            var isPressed = button.IsPressed;
            missed = $"{button.Node}, under {Pointer.RaycastAll(point).FirstOrDefault()}";
            Release(point);
            if (isPressed)
                return;
        }
        Assert.Fail(
            $"No button answers a press ({missed}; the middle of the screen reaches {Pointer.RaycastAll(Screen.Size / 2).FirstOrDefault()?.ToString() ?? "nothing"}), after:\n{history}"
        );
    }

    /// <summary>If a game wants to close, as its publisher may ask, it is started again as a player would.</summary>
    public void ReopenIfClosed()
    {
        if (Device.WantsToQuit)
            Restart();
    }

    string TapSomeButton(Random random)
    {
        Settle();
        var buttons = ReachableButtons();
        if (buttons.Count == 0)
        {
            Step();
            return "found no button";
        }
        var button = buttons[random.Next(buttons.Count)];
        var name = button.Node.ToString();
        TapAt(PointOf(button));
        return $"tap {name}";
    }

    List<Button> ReachableButtons() =>
        [
            .. All<Button>()
                .Where(button =>
                    button.IsInteractable
                    && (!CoversTheScreen(button.Node) || button.OnClick is not null)
                    && new Rect(default, Screen.Size).Contains(button.Node.WorldRect.Center)
                    && IsInView(button.Node)
                    && IsReachable(button.Node)
                ),
        ];

    /// <summary>Outside its list, where looking at it would scroll the list, and so move every other button of it.</summary>
    static bool IsInView(Node node) =>
        node.Parent?.GetInParents<ScrollView>() is not { } list || list.Node.Contains(node.WorldRect.Center);

    static bool CoversTheScreen(Node node) =>
        node.WorldRect is var rect && rect.Width >= Screen.Size.X && rect.Height >= Screen.Size.Y;

    /// <summary>A dialog whose window is showing something, or one that has no dimming mask of its own.</summary>
    static bool HasWindow(BaseDialog dialog) =>
        dialog.Node.Subtree().FirstOrDefault(node => node.Name == "Mask" && node.IsLive) is not { } mask
        || mask.Parent!.Subtree()
            .Any(node =>
                node != mask
                && node.IsLive
                && !CoversTheScreen(node)
                && (node.Get<Label>() is { Text.Length: > 0 } || node.Get<Image>() is not null)
            );

    static Vector2 RandomPoint(Random random) =>
        new(random.NextSingle() * Screen.Size.X, random.NextSingle() * Screen.Size.Y);
}
