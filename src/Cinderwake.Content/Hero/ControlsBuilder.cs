namespace Cinderwake.Content;

/// <summary>Builds the on-screen game buttons and binds them to the hero and the canvas.</summary>
public static class ControlsBuilder
{
    public static void Build(Ui layer)
    {
        var hero = layer.Kit.Get<HeroController>();
        var canvas = hero.HS.canvas;
        foreach (var place in ControlLayout.Of(layer.Kit.Content).Buttons)
        {
            var (button, icon) = place.Build(layer);
            Bind(button, place.Action, hero, canvas);
            canvas.HeroControlButtons.Add(button.Node);
            if (place.Action == ControlAction.SwitchSet) AddSetNumbers(layer.In(button), button.Area, canvas);
            if (place.Action != ControlAction.Attack) continue;
            canvas.attackIcon = icon;
            canvas.defaultAttackIcon = place.Icon;
        }

        layer.Node.Add(new ButtonFade { Buttons = canvas.HeroControlButtons });
    }

    private static void AddSetNumbers(Ui face, Box area, CanvScript canvas)
    {
        canvas.equip_1 = Number("1");
        canvas.equip_2 = Number("2");
        canvas.equip_2.Active = false;

        Node Number(string text)
        {
            var corner = new Box(area.Max.X - 18, area.Min.Y - 4, 24, 24);
            var label = face.Outlined(corner, 18, Align.Centre, Palette.Gold);
            label.Text = text;
            return label.Node;
        }
    }

    private static void Bind(Button button, ControlAction action, HeroController hero, CanvScript canvas)
    {
        switch (action)
        {
            case ControlAction.Left: Holds(hero.LeftMove, hero.LeftMoveOff); break;
            case ControlAction.Right: Holds(hero.RightMove, hero.RightMoveOff); break;
            case ControlAction.Crouch: Holds(hero.SneakOn, hero.SneakOff); break;
            case ControlAction.Jump: Steers(hero.Jump, hero.JumpOff); break;
            case ControlAction.Roll: Steers(hero.Roll); break;
            case ControlAction.Attack: Steers(hero.Attack); break;
            case ControlAction.SwitchSet: button.Clicked += canvas.SwapSets; break;
            case ControlAction.Map: button.Clicked += canvas.openMap; break;
            case ControlAction.Menu: button.Clicked += canvas.openMenu; break;
        }

        // Each of the hero's buttons also shakes the ice, or a player with only a pointer would stay frozen.
        // A direction or the crouch, held through a prompt, goes on once the prompt has gone, as a held key does.
        void Holds(Action press, Action release)
        {
            button.LastsWhileHeld = true;
            Steers(press, release);
        }

        void Steers(Action press, Action? release = null)
        {
            button.Pressed += hero.IceShake;
            button.Pressed += press;
            button.Released += release;
        }
    }
}
