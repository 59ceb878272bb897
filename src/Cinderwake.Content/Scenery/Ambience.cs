namespace Cinderwake.Content;

/// <summary>The sound of a room's weather: a loop that is muffled under a roof, and thunder after each flash.</summary>
internal sealed class Ambience(RoomPlan room, HeroController hero, AudioSource source) : Component
{
    private const float Outdoors = 0.6f, Indoors = 0.15f, ChangePerSecond = 2, ThunderDelay = 0.5f;

    protected override void OnCreate() => (source.Clip, source.Volume) = (room.Theme.Ambience, 0);

    protected override void OnFrame()
    {
        var (x, y) = room.CellAt(hero.Node.Position.Flat() + Vector2.UnitY);
        var wanted = y >= room.Grid.Roofline(x) ? Outdoors : Indoors;
        source.Volume = float.Lerp(source.Volume, wanted, MathF.Min(1, ChangePerSecond * Clock.RealDelta));
        source.Mute = Store.GetInt(Keys.Sound) != 1;
        if (room.Theme.Lightning is not { } lightning) return;
        var age = lightning.StrikeAt(Clock.Time).Age;
        if (age >= ThunderDelay && age - Delta < ThunderDelay) source.PlayOnce(lightning.Thunder);
    }
}
