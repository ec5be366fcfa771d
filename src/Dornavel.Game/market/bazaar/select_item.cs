namespace Dornavel.Game.Market;

/// <summary>A button of the picker, which chooses the item that it is named after.</summary>
public sealed class select_item : VillageBehaviour
{
    protected override void Created() => OnClick(Node, select);

    private void select()
    {
        Shared<Bazaar>().string_mahsool = marja.Item(Node.Name);
        Node picker = Node.Parent!.Parent!;
        picker.Hide();
        picker.Parent!.OffAndOn();
    }
}
