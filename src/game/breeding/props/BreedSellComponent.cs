namespace Mantis.Game;

/// <summary>The toad, which swallows the mantises that the player sells.</summary>
public sealed class BreedSellComponent : CustomBehaviour
{
    /// <summary>Takes the bools "Unlock" (still asleep) and "ZhangZui" (mouth open), and the trigger "Chi".</summary>
    public Animator? mAnimator;

    public void Init() { }

    public void SetCommonBool(string name, bool value) => mAnimator?.SetBool(name, value);

    public void SetCommonTrigger(string name) => mAnimator?.SetTrigger(name);
}
