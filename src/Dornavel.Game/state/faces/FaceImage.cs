namespace Dornavel.Game.State;

/// <summary>One image of a face, which shows an item of its part.</summary>
public class FaceImage(FacePart part) : VillageBehaviour
{
    protected FacePart Part => part;

    /// <summary>Shows an item on the images of its part, wherever they lie in a face.</summary>
    public static void Dress(Node face, FacePart part, int item)
    {
        foreach (Node node in face.Descendants().Where(node => node.TryGet<FaceImage>()?.Part == part))
            node.Image.Picture = part.PictureOf(item);
    }
}
