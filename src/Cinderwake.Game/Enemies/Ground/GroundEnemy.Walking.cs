namespace Cinderwake.Game;

// Going on foot.
public abstract partial class GroundEnemy
{
    /// <summary>A stride in each physics step, hops up ledges, and a halt when a stun finds it on the ground.</summary>
    private sealed class Walking(GroundEnemy walker) : Movement
    {
        private bool hopping;

        public override void Step()
        {
            if (walker.Stride != 0) walker.Walk(walker.Stride);
        }

        public override void Frame()
        {
            if (hopping) LandFromHop();
        }

        /// <summary>
        /// Until it stands again it passes the hero, so that he cannot hold it off by standing at the edge; once it stands, they
        /// part.
        /// </summary>
        public override void Hop(float jump)
        {
            var body = walker.Node.Get<Body>();
            body.Velocity = new Vector2(0, jump);
            if (body.Role != BodyRole.Blocker) return;
            body.Role = BodyRole.Loose;
            hopping = true;
        }

        public override void Stunned()
        {
            if (walker.HaltsWhenStunned) walker.HaltOnGround();
        }

        private void LandFromHop()
        {
            var body = walker.Node.Get<Body>();
            if (!walker.OnGround || body.Velocity.Y > 0) return;
            hopping = false;
            if (!walker.oneDead && walker.enStats.IsAlive) body.Role = BodyRole.Blocker;
        }
    }
}
