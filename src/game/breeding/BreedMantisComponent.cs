namespace Mantis.Game;

/// <summary>The pointer on a creature of the garden.</summary>
public sealed class BreedMantisComponent : CustomBehaviour
{
    public bool mCanControll = true;
}
