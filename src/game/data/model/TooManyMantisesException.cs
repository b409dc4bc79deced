using System.Runtime.Serialization;

namespace Mantis.Game;

/// <summary>A stored record that reads well but holds more mantises than the game can play.</summary>
public sealed class TooManyMantisesException(int count)
    : SerializationException(
        $"The save holds {count} mantises, more than the {UserModel.MostMantises} that the game can play."
    )
{
    public int Count { get; } = count;
}
