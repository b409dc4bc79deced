namespace Mantis.Engine;

/// <summary>Holds all process-long state, so that one call returns the program to its launch state.</summary>
public static class Globals
{
    static int sGeneration;

    internal static int Generation => sGeneration;

    /// <summary>The single <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>()
        where T : class, new() => Slot<T>.Instance.Value ??= new T();

    /// <summary>The <typeparamref name="T"/> published with <see cref="Set"/>, if any.</summary>
    public static T? Find<T>()
        where T : class => Slot<T>.Instance.Value;

    /// <summary>The <typeparamref name="T"/> published with <see cref="Set"/>, which must exist.</summary>
    public static T Require<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} does not exist yet.");

    public static void Set<T>(T? instance)
        where T : class => Slot<T>.Instance.Value = instance;

    /// <summary>Forgets every single instance and returns every <see cref="Global{T}"/> to its first value.</summary>
    public static void Reset() => sGeneration++;

    static class Slot<T>
        where T : class
    {
        public static readonly Global<T?> Instance = new(() => null);
    }
}

/// <summary>A static variable that <see cref="Globals.Reset"/> returns to its first value.</summary>
public sealed class Global<T>(Func<T> first)
{
    T mValue = default!;
    int mGeneration = -1;

    public ref T Value
    {
        get
        {
            if (mGeneration != Globals.Generation)
            {
                mValue = first();
                mGeneration = Globals.Generation;
            }
            return ref mValue;
        }
    }
}
