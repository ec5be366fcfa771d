namespace Dornavel.Tests.Production;

/// <summary>What the tests of production keep saying.</summary>
internal static class Works
{
    public static string Panel(string kind) => "Canvas/panel_play_" + kind;

    /// <summary>Saves an order of a building that ends some seconds from now.</summary>
    public static Pilot Making(this Pilot pilot, string building, string product, long seconds) =>
        pilot.Set("noe_m_" + building, product).SetTime("t_p_" + building, seconds);

    public static Pilot Open(this Pilot pilot, string kind, int number = 1) => pilot.Tap($"{kind}_{number}");

    /// <summary>Taps a building and stops in the very step in which its panel is shown.</summary>
    public static Pilot BeginOpening(this Pilot pilot, string kind, int number = 1)
    {
        pilot.Tap($"{kind}_{number}", thenWait: 0);
        for (int step = 0; step < Stage.StepsPerSecond && !pilot.IsShown(Panel(kind)); step++)
            pilot.Step();
        Assert.True(pilot.IsShown(Panel(kind)));
        return pilot;
    }

    /// <summary>Presses a button and lets go beside it.</summary>
    public static Pilot PressAndSlideOff(this Pilot pilot, string path)
    {
        Vector2 point = pilot.Reach(path), beside = point - new Vector2(400, 0);
        return pilot.Touch(PointerAction.Down, point).Touch(PointerAction.Move, beside).Touch(PointerAction.Up, beside);
    }

    /// <summary>Taps where an object is, whatever lies over it.</summary>
    public static Pilot TapAt(this Pilot pilot, string path)
    {
        Vector2 point = HitTest.ScreenPointOf(pilot[path]);
        return pilot.Touch(PointerAction.Down, point).Touch(PointerAction.Up, point);
    }
}
