using Dornavel.Game.Map;

namespace Dornavel.Tests.Map;

/// <summary>What a player does in the build menu and on the map, and where things end up.</summary>
internal static class Builder
{
    public const string Menu = "Canvas/Panel_menu", Bar = "Canvas/panel_select_obj";

    /// <summary>Where a bought building appears while the camera has not moved.</summary>
    public static readonly Vector2 Delivery = new(7.98f, -6.9f);

    /// <summary>Opens the build menu, if it is closed, at the tab of a kind, and gives the path of its card.</summary>
    public static string Card(this Pilot pilot, string kind)
    {
        string tab = Catalogue.Categories.Single(category => category.Listings.Any(listing => listing.Kind == kind)).Key;
        if (!pilot.IsShown(Menu))
            pilot.Tap("Canvas/btn_active_menu");
        pilot.Tap($"{Menu}/btn_pnl_{tab}");
        return $"{Menu}/panel_{tab}/{kind}";
    }

    /// <summary>Takes all scenery, fog and clouds off the map, and leaves the buildings.</summary>
    public static void ClearTheLand(this Pilot pilot)
    {
        foreach (Node node in pilot.Scene.Map.Descendants().Where(node => node.Nearest<move_object>() is null).ToArray())
        {
            if (node.TryGet<Image>() is not null || node.TryGet<Footprint>() is not null)
                node.Hide();
        }
    }

    public static Pilot Buy(this Pilot pilot, string kind) => pilot.Tap(pilot.Card(kind));

    public static Pilot Lift(this Pilot pilot, string building) => pilot.Hold(building, 1.1);

    public static Pilot PutDown(this Pilot pilot) => pilot.Tap(Bar + "/place");

    /// <summary>A click of the mouse as a hand makes it: a good deal slower than a tap.</summary>
    public static Pilot Click(this Pilot pilot, Vector2 point) =>
        pilot.Mouse(PointerAction.Down, point).Wait(.15).Mouse(PointerAction.Up, point);

    public static Vector2 SavedPlace(this Pilot pilot, string building) =>
        new(pilot.Float("pos_x_" + building), pilot.Float("pos_y_" + building));

    public static Colour TintOf(this Pilot pilot, string building) => pilot[building].Image.Tint;
}
