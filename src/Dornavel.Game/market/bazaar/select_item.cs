namespace Dornavel.Game.Market;

/// <summary>A button of the picker, which chooses the item that it is named after.</summary>
public sealed class select_item : VillageBehaviour
{
    protected override void Created() => OnClick(Node, select);

    private void select()
    {
        Shared<Bazaar>().string_mahsool = marja.Item(Node.Name);
        // The set-up panel shows the choice as it is shown again.
        Node setUp = Node.Nearest<select_foroosh>()!.Node;
        setUp["panel_mahsool"].Hide();
        setUp.OffAndOn();
    }
}
