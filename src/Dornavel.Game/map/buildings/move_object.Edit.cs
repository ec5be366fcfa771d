namespace Dornavel.Game.Map;

// Edit mode: the building is lifted, green on free ground and red elsewhere, until it is put down or given back.
public sealed partial class move_object
{
    public const string Gizmo = "perfabs/gizmo";

    private const float DeliveredDepth = -4, DraggedDepth = -8, GizmoScale = .3f;

    /// <summary>Seconds after a purchase in which a tap is the second half of a double click on the card.</summary>
    private const double DoubleClick = .4;

    private static readonly Vector2 FirstFieldSpot = new(7.98f, -12);

    private bool active_obj;
    private int tedad_triger;

    /// <summary>Where it last stood on free ground; null for a bought one that has not yet.</summary>
    private Vector2? pos_hal_obj;

    private Node? new_gizmo;
    private double? deliveredAt;

    public bool CanFlip => !BuildingKinds.IsWall(kind);

    private bool IsBlocked => active_obj && (tedad_triger > 0 || !BuildingGrid.Holds(Node.Position, cells));

    private bool WasJustDelivered => Scene.Age - deliveredAt < DoubleClick;

    private bool IsFirstField => kind == "zaminzera" && Buildings.Count(kind).Value == 0 && Level.Value == 1 && Level.Points.Value == 0;

    /// <summary>Hands a building that has just been bought to the player, who is to find it a place.</summary>
    public void Deliver()
    {
        deliveredAt = Scene.Age;
        Buildings.Unplaced.Add(Node);
        DrawAt(DeliveredDepth);
        if (IsFirstField)
        {
            Node.StandAt(FirstFieldSpot).Scale = Vector2.One;
            save();
        }
        if (!Scene.Camera.View.Contains(Node.Position))
            MapCamera.CloseInOn(Node.Position);
        Lift();
    }

    /// <summary>Puts a lifted building down: here if the ground is free, else where it last stood free, else back in the shop.</summary>
    public void place_void()
    {
        if (!active_obj)
            return;
        NoteIfValid();
        active_obj = Node.Get<Footprint>().Senses = false;
        new_gizmo!.Destroy();
        Bar.Node.Hide();
        ForgetPress();
        Locks.SetSelected(false);
        Locks.drag_cam = true;
        if (pos_hal_obj is { } place)
            Stand(place);
        else
            GiveBack();
    }

    public void rotate_void()
    {
        Node.Scale = new Vector2(-Node.Scale.X, 1);
        Sounds.Click();
    }

    protected override void ContactBegan(Node other) => CountOverlaps(+1);

    protected override void ContactEnded(Node other) => CountOverlaps(-1);

    private void Lift()
    {
        active_obj = Node.Get<Footprint>().Senses = true;
        tedad_triger = 0;
        new_gizmo = Scene.Spawn(Gizmo, Vector2.Zero, Node);
        new_gizmo.Scale = new Vector2(GizmoScale);
        Locks.SetSelected(true);
        view_name();
        Bar.Serve(this);
        Paint();
    }

    private void DragTowards(Vector2 objposition)
    {
        Vector2 steps = BuildingGrid.StepsTowards(Node.Position, objposition);
        if (steps == Vector2.Zero)
            return;
        Node.Position = BuildingGrid.Moved(Node.Position, steps);
        DrawAt(DraggedDepth);
        Paint();
    }

    private void Stand(Vector2 place)
    {
        Node.StandAt(place).Image.Tint = Colour.White;
        Node.OffAndOn();
        Buildings.Unplaced.Remove(Node);
        Shared<Purchase>().Settle();
        save();
    }

    private void GiveBack()
    {
        Shared<Purchase>().Refund();
        // The first field was saved as soon as it was bought.
        if (Buildings.Count(kind).Value == CountOnMap)
            Buildings.Count(kind).Add(-1);
        Node.Destroy();
    }

    private void NoteIfValid()
    {
        if (!IsBlocked)
            pos_hal_obj = Node.Position;
    }

    private void CountOverlaps(int change)
    {
        if (!active_obj)
            return;
        tedad_triger += change;
        Paint();
    }

    private void Paint() => Node.Image.Tint = IsBlocked ? Colour.Red : Colour.Green;

    /// <summary>Paving too comes to the front, or it could not be picked up from under a building.</summary>
    private void DrawAt(float depth) => Node.Depth = depth - Node.Image.Sink;
}
