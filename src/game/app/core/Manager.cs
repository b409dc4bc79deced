namespace Mantis.Game;

/// <summary>A component of which there is one, and which lives through every scene load.</summary>
public abstract class Manager<T> : CustomBehaviour
    where T : Manager<T>
{
    public static T Instance => Globals.Require<T>();

    protected override void Awake()
    {
        Globals.Set((T)this);
        Node.KeepAcrossScenes();
    }
}
