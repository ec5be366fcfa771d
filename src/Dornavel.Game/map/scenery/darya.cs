namespace Dornavel.Game.Map;

/// <summary>The sea, whose water flows without end. Its children are the strips of water.</summary>
public sealed class darya : VillageBehaviour
{
    /// <summary>In tiles a second.</summary>
    private const float speedy = .5f;

    private float cury;

    protected override void Started() => EachFrame(Flow);

    private void Flow()
    {
        cury = (cury + speedy * Stage.FrameTime) % 1;
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Image.TileOffset = new Vector2(0, cury);
    }
}
