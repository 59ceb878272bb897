/*
 * Takes two calls per step, in order. Find brings each collider's swept box up to date, searches
 * the boxes from left to right for overlaps and gathers the pairs whose shapes meet; Report then
 * compares these with the pairs of the step before. The two pair lists swap roles at each Find and
 * are kept in order of collider id, which both the comparison and the pass-through test rely on. A
 * collider joins the list at once but is dropped from it only in the next Find.
 */
using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>Finds which colliders touch in a step and tells their components: exits first, then entries, then stays.</summary>
internal sealed class Contacts
{
    // Kept sorted by left edge. Little moves from step to step, so sorting again is nearly free.
    private readonly List<Sweep> sweeps = [];
    private List<Pair> touching = [], touched = [];
    private int lastId;

    public void Add(Collider collider)
    {
        // Switched off and on again, a collider gets a higher id here, so its old entry no longer
        // matches and Find drops it. Pairs under the old id then exit, and those under the new one
        // enter.
        collider.Id = ++lastId;
        // As long as the node's own count is not −1, the first Follow sees a cut and measures no
        // path from the unset Place.
        sweeps.Add(new Sweep { Collider = collider, Id = collider.Id, Cuts = -1 });
    }

    public void Find()
    {
        (touching, touched) = (touched, touching);
        touching.Clear();
        sweeps.RemoveAll(static sweep => !sweep.Collider.IsLive || sweep.Collider.Id != sweep.Id);
        // The span looks straight into the list's storage, so nothing may be added to or removed
        // from the list while it is in use.
        var all = CollectionsMarshal.AsSpan(sweeps);
        foreach (ref var sweep in all) sweep.Follow();
        SortByLeftEdge(all);

        for (var i = 0; i < all.Length; i++)
        {
            ref var a = ref all[i];
            if (a.Idle) continue;
            // Left edges only rise from here on, so the first box that starts beyond a's right
            // edge ends the search for a.
            for (var j = i + 1; j < all.Length && all[j].Reach.Min.X <= a.Reach.Max.X; j++)
            {
                ref var b = ref all[j];
                if (b.Reach.Min.Y > a.Reach.Max.Y || a.Reach.Min.Y > b.Reach.Max.Y || b.Idle) continue;
                Try(a, b);
            }
        }

        CollectionsMarshal.AsSpan(touching).Sort();
    }

    public void Report()
    {
        Send(Hooks.Exit, touched, unless: touching);
        Send(Hooks.Enter, touching, unless: touched);
        // A pair that is new in this step gets a stay right after its entry.
        foreach (var pair in touching) pair.Send(Hooks.Stay);
    }

    private void Try(in Sweep a, in Sweep b)
    {
        var (aHears, bHears) = (a.Hears(b), b.Hears(a));
        if (!(aHears || bHears) || (a.Collider.Solid && b.Collider.Solid)) return;
        // Only an actual body can match here, so two colliders that both lack one are not taken
        // for parts of the same body.
        if (a.Collider.Node == b.Collider.Node || (a.Collider.Body is { } body && body == b.Collider.Body)) return;
        // Which of the two comes first in the sweep can change as they move. Putting the lower id
        // first gives them the same key in each step.
        var pair = a.Id < b.Id
            ? new Pair(a.Id, b.Id, a.Collider, b.Collider, aHears, bHears)
            : new Pair(b.Id, a.Id, b.Collider, a.Collider, bHears, aHears);

        // A pair that is apart now still counts if one passed right through the other since the last step.
        var path = a.Path - b.Path;
        // A pair that touched in the last step is left out of the pass-through test: its path
        // begins in contact, so it would count once more and its exit would come a step late.
        if (a.Collider.Shape.Touches(b.Collider.Shape)
            || (path != default && a.Collider.Shape.Touches(b.Collider.Shape, path) && touched.BinarySearch(pair) < 0))
        {
            touching.Add(pair);
        }
    }

    // Both lists are sorted, so one walk through each finds the difference.
    private static void Send(Hooks hook, List<Pair> pairs, List<Pair> unless)
    {
        // With pairs 1-2 and 3-4 before and 1-2 and 2-5 now, the exit goes to 3-4 and the entry to
        // 2-5.
        var next = 0;
        foreach (var pair in pairs)
        {
            while (next < unless.Count && unless[next].CompareTo(pair) < 0) next++;
            if (next == unless.Count || unless[next].CompareTo(pair) != 0) pair.Send(hook);
        }
    }

    private static void SortByLeftEdge(Span<Sweep> all)
    {
        for (var i = 1; i < all.Length; i++)
        {
            for (var j = i; j > 0 && all[j].Reach.Min.X < all[j - 1].Reach.Min.X; j--) (all[j], all[j - 1]) = (all[j - 1], all[j]);
        }
    }

    /// <summary>A collider and the ground that it covered in this step.</summary>
    private struct Sweep
    {
        public Box Reach;
        public Collider Collider;
        public string? Tag;
        public Vector2 Place, Path;
        public int Id, Cuts;
        public bool Idle, Listens;

        public void Follow()
        {
            var node = Collider.Node;
            var (bounds, place) = (Collider.Bounds, node.Position.Flat());
            Path = place - Place;
            if (Cuts != node.Cuts || Path.LengthSquared() > Node.LongestStride * Node.LongestStride) Path = default;
            (Place, Cuts, Tag) = (place, node.Cuts, node.Tag);
            // Bounds from 4 to 5 after a path of 3 reach from 1 to 5.
            Reach = Path == default ? bounds : bounds.Union(bounds.Shifted(-Path));
            Listens = (node.Hooks & Hooks.Contact) != 0;
            // An idle collider keeps its place in the list but forms no pairs, so those it had
            // exit.
            Idle = Collider.Body is { Simulated: false };
        }

        public readonly bool Hears(in Sweep other)
        {
            if (!Listens) return false;
            if (Collider.Meets is not { } tags) return true;
            foreach (var tag in tags)
            {
                if (tag == other.Tag) return true;
            }

            return false;
        }
    }

    private readonly record struct Pair(int IdA, int IdB, Collider A, Collider B, bool AHears, bool BHears) : IComparable<Pair>
    {
        /// <summary>
        /// Ids count up from 1, so the difference cannot overflow. The hearing flags play no part,
        /// so a pair is still the same one when they change.
        /// </summary>
        public int CompareTo(Pair other) => IdA != other.IdA ? IdA - other.IdA : IdB - other.IdB;

        public void Send(Hooks hook)
        {
            if (AHears) Tell(hook, A, B);
            if (BHears) Tell(hook, B, A);
        }

        // A collider that an earlier contact of this step switched off is told of nothing more but its exits.
        private static void Tell(Hooks hook, Collider own, Collider other)
        {
            if ((own.Node.Hooks & hook) == 0 || (hook != Hooks.Exit && !own.IsLive)) return;
            foreach (var component in own.Node.Components)
            {
                if ((component.Hooks & hook) == 0) continue;
                component.Start();
                if (!component.IsLive) continue;
                if (hook == Hooks.Stay) component.OnStay(other);
                else if (hook == Hooks.Enter) component.OnEnter(other);
                else component.OnExit(other);
            }
        }
    }
}
