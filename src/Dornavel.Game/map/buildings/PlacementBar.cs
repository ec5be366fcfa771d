namespace Dornavel.Game.Map;

/// <summary>The bar that is on show while a building is being moved. Its three buttons act on that building.</summary>
public sealed class PlacementBar : VillageBehaviour
{
    private static readonly Phrase HowToMove = new("برای جابه‌جایی بکشید", "Drag to move", "اسحب للتحريك");

    private move_object lifted = null!;

    public void Serve(move_object building)
    {
        lifted = building;
        Node["rotate"].Button.Interactable = building.CanFlip;
        Node["play"].Button.Interactable = building.HasPanel;
        Node.Show();
    }

    /// <summary>In Persian a kind shows the reference table's display name where it has one, in the other languages its card's name.</summary>
    public void Name(string kind)
    {
        bool persian = Language.Chosen.Value == Language.Farsi;
        Write("txt_name_obj", persian && marja.DisplayNames.TryGetValue(kind, out string? displayName) ? displayName : Language.Text(BuildingNames.Of(kind)));
        Language.Write(Node["txt_note"].Label, HowToMove);
    }

    protected override void Created()
    {
        OnClick("place", () => lifted.place_void());
        OnClick("rotate", () => lifted.rotate_void());
        OnClick("play", () => lifted.play_obj_void());
    }
}
