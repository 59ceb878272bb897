namespace Cinderwake.Desktop;

/// <summary>What the window shows while the game starts. It needs no art, which may have yet to be baked.</summary>
internal static class Splash
{
    private const float NameTop = 318, RuleLevel = 392, RuleReach = 230;

    private static readonly Colour Ember = Colour.Hex("ff7a28");

    public static void Paint(IPainter painter)
    {
        var middle = new Vector2(View.Screen.X / 2, RuleLevel);
        painter.Light(middle, new Vector2(2 * RuleReach, RuleReach / 2), Ember.Faded(0.16f));
        painter.Light(middle, new Vector2(RuleReach, 2.5f), Ember);
        painter.CentredText("C I N D E R W A K E", NameTop, new TextStyle(42, Plates.Parchment));
    }
}
