using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public class RoomTests
{
    [Fact]
    public void OnlyTheHerosRoomIsAwake()
    {
        var game = new Rehearsal { Room = "cellar" }.Start();
        Assert.Equal(["cellar"], game.Scene.Root.All<Room>().Where(room => room.IsLive).Select(room => room.Name));
    }
}
