/*
 * Puts the hero at a chosen place in a room, drives him with key presses and stretches of game
 * time, and checks which room he ends in and what became of the one he left. The rooms come from
 * the game's content, so the starting points and waiting times hold only for their present layout.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>Rooms as the hero meets them, in the workshop.</summary>
public class RoomTests
{
    [Fact]
    public void ADoorFadesThenSwapsTheRoomAndItsCopyAndLeadsBack()
    {
        var game = new Rehearsal { Room = "yard", At = new Vector2(385, 12) }.Start();
        var fade = game.Kit.Get<Reveal>();
        // Something loose in the present copy of the room, which has to vanish with that copy when
        // the hero leaves.
        var leftBehind = game.Hero.HS.Scene.Get<RoomObjects>().Holder.AddChild("arrow");

        game.Input.Press(Key.Right);
        Assert.True(game.RunUntil(() => fade.On));
        // The swap waits for the fade: a quarter of a second in, the hero is still in the yard.
        // The key stays down a little longer to carry him through, and the second after that lets
        // the fade lift.
        game.Run(0.25f);
        Assert.Equal("yard", game.CurrentRoom.Name);
        game.Run(0.1f);
        game.Input.Release(Key.Right);
        game.Run(1);

        Assert.Equal(["course"], game.Scene.Root.All<Room>().Where(room => room.IsLive).Select(room => room.Name));
        Assert.False(fade.On);
        Assert.True(leftBehind.IsDestroyed);
        Assert.Same(game.Hero.HS.Scene.Get<RoomObjects>().Present, game.Hero.HS.Scene.Get<RoomObjects>().Holder);
        // The view stops at the new room's left edge and shows nothing of the yard beyond it.
        Assert.Equal(game.CurrentRoom.Bounds.Min.X, game.Scene.Camera!.ViewAt(1).Seen.Min.X, 0.01f);

        game.Input.Press(Key.Left);
        Assert.True(game.RunUntil(() => game.CurrentRoom.Name == "yard", 2));
    }

    [Fact]
    public void AHatchIsFallenThroughAndJumpedBackOutOf()
    {
        var game = new Rehearsal { Room = "course", At = new Vector2(162, 10) }.Start();
        Assert.True(game.RunUntil(() => game.CurrentRoom.Name == "cellar", 2));
        // Time enough to show that he stays below and is not sent straight back through the hatch.
        game.Run(1.5f);
        Assert.Equal("cellar", game.CurrentRoom.Name);

        game.Hold(Key.Space, 0.3f);
        game.Run(1.5f);

        Assert.Equal("course", game.CurrentRoom.Name);
        // He has come to rest on the upper level; had he come down over the hatch, he would have
        // fallen again.
        Assert.Equal(12, game.Hero.Node.Y, 0.1f);
    }

    [Fact]
    public void AnEdgeWithoutADoorIsAWall()
    {
        var game = new Rehearsal { Room = "yard", At = new Vector2(10, 12) }.Start();
        game.Hold(Key.Left, 1.5f);
        Assert.InRange(game.Hero.Node.X, 0, 2);
    }

    [Fact]
    public void APitKillsAndTheBodyLands()
    {
        var game = new Rehearsal { Room = "cellar", At = new Vector2(74, 16) }.Start();
        Assert.True(game.RunUntil(() => game.Kit.Get<CanvScript>().gameOverObj.Active));
        Assert.True(game.Hero.Dead);
    }
}
