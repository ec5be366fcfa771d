/*
 * Works out the next step from what is on screen and in the village, storing no progress of its
 * own. Current tests the open panels first, then hands over to InFieldPanel or OnMap, and the
 * first match wins, so the order of the tests matters. None means that there is nothing to point
 * at.
 */
namespace Dornavel.Game.Story;

/// <summary>The steps from an empty village to the first harvest.</summary>
public enum FirstStep { None, OpenMenu, BuyField, PlaceField, OpenField, FinishConstruction, Sow, LetItGrow, FinishGrowing, Harvest }

/// <summary>What a new player should do next. It is read off the village, so it holds after a detour or a restart.</summary>
public sealed class FirstSteps : VillageState
{
    public const string FieldKind = "zaminzera", FirstField = FieldKind + "_1", FieldPanel = "panel_play_" + FieldKind;

    /// <summary>
    /// Kept after the first read, so later reads use the same Order object.
    /// </summary>
    private Order? firstOrder;

    public bool HasField => Buildings.Count(FieldKind).Value >= 1;

    public Order FirstOrder => firstOrder ??= Buildings.OrderOf(FirstField);

    public FirstStep Current
    {
        get
        {
            if (!Stage.Shared<PlayerLevel>().IsBeginner || IsShown("panel_help") || IsShown("panel_name"))
                return FirstStep.None;
            if (IsShown("Panel_menu"))
                return HasField ? FirstStep.None : FirstStep.BuyField;
            if (IsShown(FieldPanel))
                return InFieldPanel;
            return Locks.active_menu ? FirstStep.None : OnMap;
        }
    }

    private Buildings Buildings => Stage.Shared<Buildings>();

    private MapLocks Locks => Stage.Shared<MapLocks>();

    private FirstStep InFieldPanel
    {
        get
        {
            // With no field selected the name is null, which also ends here.
            if (Buildings.obj_selected.GetValueOrDefault(FieldKind)?.Name != FirstField)
                return FirstStep.None;
            // Construction comes before the order, so an unfinished field without one gives
            // FinishConstruction, not Sow.
            if (FirstOrder.ConstructionEnd.SecondsLeft > 0)
                return FirstStep.FinishConstruction;
            if (!FirstOrder.Exists)
                return FirstStep.Sow;
            return IsShown(FieldPanel + "/txt_time") ? FirstStep.FinishGrowing : FirstStep.None;
        }
    }

    private FirstStep OnMap
    {
        get
        {
            if (Locks.click_bool)
                return !FirstOrder.Exists && Stage.Scene.Find(FirstField + "/gizmo") is not null ? FirstStep.PlaceField : FirstStep.None;
            if (!HasField)
                return FirstStep.OpenMenu;
            // This holds during construction too; the opened panel then tells the two cases apart.
            if (!FirstOrder.Exists)
                return FirstStep.OpenField;
            return Stage.Scene.Find(FirstField + "/collect") is { IsShown: true } ? FirstStep.Harvest : FirstStep.LetItGrow;
        }
    }

    private bool IsShown(string path) => Canvas.Find(path) is { IsShown: true };
}
