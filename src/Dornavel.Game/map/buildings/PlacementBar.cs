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

    /// <summary>Display names exist in Persian only, so in another language the line below them gives the card's name.</summary>
    public void Name(string kind)
    {
        Phrase cardName = BuildingNames.Of(kind);
        bool hasDisplayName = marja.DisplayNames.TryGetValue(kind, out string? displayName);
        Write("txt_name_obj", displayName ?? Language.Text(cardName));
        Language.Write(Node["txt_note"].Label, hasDisplayName && Language.Chosen.Value != Language.Farsi ? cardName : HowToMove);
    }

    protected override void Created()
    {
        OnClick("place", () => lifted.place_void());
        OnClick("rotate", () => lifted.rotate_void());
        OnClick("play", () => lifted.play_obj_void());
    }
}
