namespace Dornavel.Game.Unplaced;

/// <summary>
/// A plot or a farm that a long press lifts and a drag moves. Its colour is its state: white when placed, green when it
/// may be put down, red when it overlaps something. One that is made during play starts green.
/// </summary>
public sealed partial class templ_script : VillageBehaviour
{
    /// <summary>The hand that shows a lifted object can be dragged, and the dust of one put down.</summary>
    public const string DragHint = "perfabs/drag_ui", Dust = "perfabs/gard_khak";

    private const double RestoredWithin = 1.2;
    private const int BuildingSeconds = 20;
    private const float DustScale = .33f;

    private static readonly Vector2 GridStep = new(1, .7f);

    private bool draging = true, aval_obj;
    private int tedad_triger;
    private (Vector2 Position, float Depth) makan_ghabli;

    private Colour Tint
    {
        get => Node.Image.Tint;
        set => Node.Image.Tint = value;
    }

    private bool IsPlaced => Tint == Colour.White;

    private Placement Placement => Buildings.PlacementOf(Node.Name);

    /// <summary>How far behind its middle the object is sorted; null for a kind that keeps the depth it has.</summary>
    private float? Setback => Node.Tag switch
    {
        "gavdari_tag" or "baredari_tag" or "booghalamoon_tag" => 2,
        "mixer_tag" or "asiab_tag" or "nanva_tag" => 1,
        PlotTag => 0,
        _ => null,
    };

    protected override void Created()
    {
        Node.Get<Footprint>().Senses = true;
        if (Scene.Age > RestoredWithin)
            Tint = Colour.Green;
        if (Tint == Colour.Green)
        {
            Placement.X.Remove();
            Placement.Y.Remove();
        }
        After(.3, draging_off);
    }

    protected override void ContactBegan(Node other)
    {
        tedad_triger++;
        if (draging)
            Tint = Colour.Red;
    }

    protected override void ContactEnded(Node other)
    {
        if (--tedad_triger == 0 && draging)
            Tint = Colour.Green;
    }

    private void draging_off()
    {
        draging = false;
        aval_obj |= !IsPlaced;
    }

    /// <summary>A step a frame to the grid point just left of and below the pointer.</summary>
    private void Follow()
    {
        draging = true;
        Vector2 pointer = Input.PointerInWorld;
        Node.Position = new Vector2(Step(Node.Position.X, pointer.X, GridStep.X), Step(Node.Position.Y, pointer.Y, GridStep.Y));

        static float Step(float from, float to, float step) => to >= from + step ? from + step : to < from ? from - step : from;
    }

    private void PutDown()
    {
        draging = false;
        if (IsPlaced)
        {
            Node.Depth = Setback is { } setback ? MapGrid.DepthAt(Node.Position.Y + setback) : Node.Depth;
            Save();
        }
        else if (Tint == Colour.Green)
            Settle();
        else if (aval_obj)
            Node.Destroy();
        else
            ((Node.Position, Node.Depth), Tint) = (makan_ghabli, Colour.White);
    }

    private void Settle()
    {
        Tint = Colour.White;
        Node.StandAt(Node.Position);
        Scene.Spawn(Dust, Node.Position).Scale = new Vector2(DustScale);
        Save();
        if (!aval_obj)
            return;
        Shared<Sowing>().BuiltAt(Node.Name).EndIn(BuildingSeconds);
        Stage.Machine.Log.Write("time tanzim shod");
    }

    private void Save()
    {
        string kind = Buildings.KindOf(Node.Name);
        Buildings.Count(kind).Set(Scene.Tagged(Buildings.TagOf(kind)).Count);
        Placement.X.Set(Node.Position.X);
        Placement.Y.Set(Node.Position.Y);
    }
}
