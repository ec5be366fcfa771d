namespace Dornavel.Game.Story;

/// <summary>An item in the avatar editor. Pressing it puts it on the preview and saves it.</summary>
public sealed class select_item_face(FacePart part, int item) : VillageBehaviour
{
    protected override void Created() => OnClick(Node, click_item);

    private void click_item()
    {
        FaceImage.Dress(Canvas["panel_profile/face_p"], part, item);
        Shared<Avatar>().ChoiceOf(part).Choose(item);
    }
}
