using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Mantis.Engine;

/// <summary>
/// A node and all its descendants in drawing order (pre-order), walked without allocating.
/// </summary>
/// <remarks>
/// The walk reads the tree as it stands at each step. A node added where the walk has not yet been is visited,
/// one removed before its turn is not. The walk keeps the place of each node on its way down: when one of them
/// moves among its siblings, the walk goes on after its new place; when one leaves its parent, the walk goes on,
/// once back at that level, with the sibling that took its place. What is under the node stood on is not walked
/// when that node leaves; what is left under an ancestor that leaves still is. Through LINQ the walk is boxed.
/// </remarks>
public readonly struct SubtreeWalk(Node root) : IEnumerable<Node>
{
    public Enumerator GetEnumerator() => new(root);

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The state of one walk: for each level below the root, a parent and the index of the way down.</summary>
    public struct Enumerator(Node root) : IEnumerator<Node>
    {
        // Deeper levels go to an array on the heap, made on the first walk that needs them.
        const int NearLevels = 24;

        Levels mNear;
        Level[]? mFar;
        int mDepth;
        bool mHasBegun;

        public Node Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (!mHasBegun)
            {
                (mHasBegun, Current) = (true, root);
                return true;
            }
            if (Current is null)
                return false;
            var standsInPlace = mDepth == 0 || Locate(ref At(mDepth - 1), Current);
            if (standsInPlace && Current.ChildList.Count > 0)
            {
                Push(new(Current, 0));
                Current = Current.ChildList[0];
                return true;
            }
            if (mDepth == 0)
                return End();
            if (standsInPlace)
                At(mDepth - 1).Index++;
            while (true)
            {
                var level = At(mDepth - 1);
                if (level.Index < level.Parent.ChildList.Count)
                {
                    Current = level.Parent.ChildList[level.Index];
                    return true;
                }
                if (--mDepth == 0)
                    return End();
                ref var above = ref At(mDepth - 1);
                if (Locate(ref above, level.Parent))
                    above.Index++;
            }
        }

        public void Reset() => this = new(root);

        public readonly void Dispose() { }

        /// <summary>Finds the node at or near its recorded index; false when it has left the parent.</summary>
        static bool Locate(ref Level level, Node node)
        {
            var siblings = level.Parent.ChildList;
            if (level.Index < siblings.Count && siblings[level.Index] == node)
                return true;
            var index = siblings.IndexOf(node);
            if (index < 0)
                return false;
            level.Index = index;
            return true;
        }

        bool End()
        {
            Current = null!;
            return false;
        }

        void Push(Level level)
        {
            if (mDepth >= NearLevels + (mFar?.Length ?? 0))
                Array.Resize(ref mFar, Math.Max(NearLevels, 2 * (mFar?.Length ?? 0)));
            At(mDepth++) = level;
        }

        [UnscopedRef]
        ref Level At(int depth) => ref depth < NearLevels ? ref mNear[depth] : ref mFar![depth - NearLevels];

        [InlineArray(NearLevels)]
        struct Levels
        {
            Level mFirst;
        }
    }

    record struct Level(Node Parent, int Index);
}
