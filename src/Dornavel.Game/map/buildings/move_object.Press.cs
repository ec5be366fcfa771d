namespace Dornavel.Game.Map;

// What a press on a building comes to: a tap, a long press that lifts it, or the drag of a lifted one.
public sealed partial class move_object
{
    public const string DragHint = "perfabs/icon/drag";

    private const double HintDelay = .1, LongPress = 1, ReleaseDelay = .1;

    /// <summary>Pixels a second: a pointer slower than this is being held still.</summary>
    private const float StillSpeed = 1000;

    private Vector2 lastMousePosition;

    /// <summary>From the pointer to the building, so that the building does not leap when it is taken by its roof.</summary>
    private Vector2 offset;

    private Node? createdObject;

    protected override void Pressed()
    {
        base.Pressed();
        if (!MapAnswers)
            return;
        NoteIfValid();
        offset = Node.Position - Input.PointerInWorld;
        if (active_obj)
            return;
        lastMousePosition = Input.Pointer;
        After(HintDelay, build_drag);
        After(LongPress, void_active_drag);
    }

    protected override void Held()
    {
        base.Held();
        if (!active_obj || timer_click <= LongestTap || !MapAnswers)
            return;
        Locks.drag_cam = false;
        DragTowards(Input.PointerInWorld + offset);
    }

    protected override void PointerLeft() => GiveUpLongPress();

    protected override void Released()
    {
        GiveUpLongPress();
        // Judged now, for by the time the delay is over a mouse may have moved on to a button.
        bool wasTap = MapAnswers && WasTap && !WasJustDelivered;
        After(ReleaseDelay, () => takhire_OnMouseUp(wasTap));
    }

    protected override void Tapped()
    {
        if (active_obj)
            place_void();
        else if (!Locks.click_bool)
        {
            Sounds.Play(Thud);
            if (HasPanel)
                play_obj_void();
            view_name();
        }
    }

    private void takhire_OnMouseUp(bool wasTap)
    {
        if (wasTap && !Locks.active_menu)
            Tapped();
        Locks.drag_cam = true;
    }

    private void build_drag()
    {
        if (SamplePointerSpeed() < StillSpeed)
            createdObject = Scene.Spawn(DragHint, Node.Position);
    }

    private void void_active_drag()
    {
        bool isHeldStill = SamplePointerSpeed() < StillSpeed && Input.Fingers is [{ Phase: FingerPhase.Resting }];
        if (!isHeldStill || Locks.click_bool || Locks.active_menu)
            return;
        Sounds.Play(Thud);
        Lift();
        Bar.Node.Animator.Play("open_menu_place");
    }

    private void GiveUpLongPress()
    {
        Cancel(build_drag);
        Cancel(void_active_drag);
        createdObject?.Destroy();
    }

    /// <summary>The whole way since the last sample counts as one frame's, so only a pointer that stayed where it was is slow.</summary>
    private float SamplePointerSpeed()
    {
        float distance = Vector2.Distance(Input.Pointer, lastMousePosition);
        lastMousePosition = Input.Pointer;
        return distance / Stage.FrameTime;
    }
}
