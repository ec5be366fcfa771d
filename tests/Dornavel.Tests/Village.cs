namespace Dornavel.Tests;

/// <summary>The saves that tests begin from, and the questions that many of them ask.</summary>
internal static class Village
{
    /// <summary>A named player past the introduction, with nothing yet in their pockets. The game is not started.</summary>
    public static Pilot Player(int level = 1, string language = Language.English) => new Pilot()
        .Set("comic_end", "end").Set("help_end", "end").Set("name", "Ava").Set("zaban_save", language).Set("2mizan_biglev_save", level);

    /// <summary>Saves one more building of a kind, fully constructed; by default on the free ground in the first view.</summary>
    public static Pilot Owning(this Pilot pilot, string kind, float x = 7.98f, float y = -8.1f)
    {
        int number = pilot.Int("t_" + kind) + 1;
        return pilot.Set("t_" + kind, number).Set($"pos_x_{kind}_{number}", x).Set($"pos_y_{kind}_{number}", y)
            .Set($"samt_x_{kind}_{number}", 1f).Set($"tm_eh_{kind}_{number}", "0");
    }

    /// <summary>Adds products to a stock and to the food total.</summary>
    public static Pilot Stocked(this Pilot pilot, string product, int count) =>
        pilot.Set(product + "_save", pilot.Int(product + "_save") + count).Set("food_save", pilot.Int("food_save") + count);

    /// <summary>The message on show, if there is one.</summary>
    public static string? Message(this Pilot pilot) => pilot.IsShown("Canvas/panel_error") ? pilot.TextOf("Canvas/panel_error/txt_error") : null;

    public static bool MapIsBlocked(this Pilot pilot) => pilot.Stage.Shared<MapLocks>().active_menu;
}
