/*
 * Stands the pier and the boat on the map and adds the boat's order panel to the canvas; of the
 * two figures, only the pier is set to take presses.
 */
using Dornavel.Game.Market;
using Dornavel.Scenes.Map;

namespace Dornavel.Scenes.Market;

/// <summary>The pier, the boat and its order.</summary>
internal static class HarbourScene
{
    public static void Build(Scene scene)
    {
        scene.Map.Holding(
            Ui.Figure("skele", "sprite/land/pier").With(new skele_scr()).TakingPresses().StandAt(Geography.Pier),
            Ui.Figure("obj_keshti", "sprite/land/boat").With(new Animator(), new time_keshti()).StandAt(Geography.Mooring));
        scene.Canvas.Add(BoatOrderPanel.Build());
    }
}
