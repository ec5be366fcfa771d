namespace Dornavel.Game.Story;

/// <summary>An image of the avatar, a man's or a woman's, which shows the saved item of its part.</summary>
public sealed class load_face(FacePart part) : FaceImage(part)
{
    protected override void Shown()
    {
        ItemChoice choice = Shared<Avatar>().ChoiceOf(Part);
        if (!choice.IsMade)
            choice.Choose(FacePart.FirstItem);
        Node.Image.Picture = Part.PictureOf(choice.Item);
    }
}

/// <summary>A face that shows the group of the saved gender.</summary>
public sealed class load_jensiat : VillageBehaviour
{
    protected override void Shown() => Shared<Avatar>().Gender.ShowOn(Node);
}
