namespace Cinderwake.Engine;

// What clips do to the scene: they switch and carry child nodes, and shake the camera.
public sealed partial class Animator
{
    private DrivenNode[] driven = [];
    private int cameraBone = -1;
    private Vector2 shake;

    /// <summary>Whether the playing clips have one of the rig's nodes switched on.</summary>
    public bool IsOn(int rigNode)
    {
        foreach (var head in playback.Heads)
        {
            foreach (var span in head.Clip?.Spans ?? [])
            {
                if (span.Node == rigNode && head.IsWithin(span)) return true;
            }
        }

        return false;
    }

    /// <summary>From the drawing to where the present pose puts whatever is drawn on a bone.</summary>
    public Matrix3x2 PlaceOf(int bone)
    {
        skeleton.Take(playback.Mix(1));
        return skeleton[bone];
    }

    private void FindNodes(Rig rig)
    {
        cameraBone = Array.FindIndex(rig.Bones, bone => bone.Name == Rig.CameraBone);
        var found = new List<DrivenNode>();
        for (var i = 0; i < rig.Nodes.Length; i++)
        {
            if (Node.FindBelow(rig.Nodes[i].Name) is { } node) found.Add(new DrivenNode(i, rig.Nodes[i], node));
        }

        driven = [.. found];
    }

    private void DriveNodes()
    {
        var posed = false;
        foreach (var child in driven)
        {
            if (child.Plan.Switched) child.Switch(IsOn(child.Index));
            if (child.Plan.Bone is not { } bone || !child.Node.Active) continue;
            if (!posed) skeleton.Take(playback.Mix(1));
            posed = true;
            child.Follow(skeleton[bone], skeleton.Opacity(bone));
        }

        if (cameraBone >= 0) ShakeCamera(ToUnits(playback.Mix(1).Move(cameraBone)));
    }

    private void ShakeCamera(Vector2 offset)
    {
        if (offset == shake) return;
        Scene.Camera?.Shake += offset - shake;
        shake = offset;
    }

    /// <summary>A child node with what the rig says about it.</summary>
    private sealed class DrivenNode
    {
        private readonly Matrix3x2 rest;
        private readonly Vector3 restScale;
        private readonly Quaternion restRotation;
        private bool on, arriving = true;
        private float opacity = 1;

        public DrivenNode(int index, RigNode plan, Node node)
        {
            (Index, Plan, Node) = (index, plan, node);
            rest = plan.At is null ? Matrix3x2.CreateTranslation(ToPixels(node.LocalPosition.Flat())) : plan.Place;
            (restScale, restRotation) = (node.LocalScale, node.LocalRotation);
            if (plan.Switched) node.Active = false;
            if (plan.HasShape && node.Find<Collider>() is { } collider)
                (collider.Box, collider.Circle) = (plan.Box ?? default, plan.Circle);
            if (plan.At is not null) Follow(Matrix3x2.Identity, 1);
        }

        public int Index { get; }

        public RigNode Plan { get; }

        public Node Node { get; }

        // Only a change is written, so the rules may switch the node too.
        public void Switch(bool wanted)
        {
            if (wanted != on) Node.Active = on = arriving = wanted;
        }

        public void Follow(in Matrix3x2 bone, float newOpacity)
        {
            var place = rest * bone;
            var (right, down) = (new Vector2(place.M11, place.M12), new Vector2(place.M21, place.M22));
            var scale = restScale * new Vector3(MathF.Round(right.Length(), 3), MathF.Round(down.Length(), 3), 1);
            Node.LocalPosition = ToUnits(place.Translation).WithZ(Node.LocalPosition.Z);
            Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -right.Angle()) * restRotation;
            if (scale != Node.LocalScale) Node.LocalScale = scale;
            if (newOpacity != opacity) Fade(opacity = newOpacity);

            // An area that has just come on must not sweep here from where it was last used.
            if (arriving) Node.Teleport(Node.Position);
            arriving = false;
        }

        private void Fade(float to)
        {
            foreach (var component in Node.Components)
            {
                if (component is Sprite sprite) sprite.Tint = sprite.Tint with { A = to };
                else if (component is Animator animator) animator.Tint = animator.Tint with { A = to };
            }
        }
    }
}
