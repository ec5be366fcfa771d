/*
 * Turns the first finger's phases into hooks on the behaviours of one object: pressed, held, then
 * released or cancelled. It reads what Fingers worked out in the same step, so it must run after
 * it. Hovering is settled first because a press begins on whatever is hovered. Once a ScrollList
 * claims the movement, the press is cancelled and the list has the finger until it ends.
 */
namespace Dornavel.Engine;

/// <summary>Follows the first finger and tells the object under it.</summary>
internal sealed class PressRouter(Stage stage)
{
    private Node? hovered, pressed;
    private ScrollList? scrolled;
    private long? fingerId;
    private Vector2 origin;

    public void Step(Fingers fingers)
    {
        Scene scene = stage.Scene;
        // A finger that is first only because an older one lifted is ignored, unless it began in
        // this step.
        Finger? finger = fingers.Down is [var first, ..] && (first.Id == fingerId || first.Phase == FingerPhase.Began) ? first : null;
        Hover(scrolled is not null ? null
            : finger is not null ? HitTest.At(scene, fingers.Pointer)
            : fingers.Hovers ? HitTest.InInterface(scene, fingers.Pointer) : null);
        if (finger is not { } current)
            return;

        if (current.Phase == FingerPhase.Began)
        {
            (fingerId, pressed, origin) = (current.Id, hovered, current.Position);
            scene.Scheduler.Backdate(fingers.Lateness);
            Tell(pressed, behaviour => behaviour.Pressed());
            scene.Scheduler.Backdate(0);
        }
        if (pressed is { IsShown: false })
            CancelPress();
        // Measured from where the press began, in layout pixels. A claim clears the pressed
        // object, so this cannot match again during the same press.
        if (pressed?.Nearest<ScrollList>() is { } list && list.Claims((current.Position - origin) / scene.InterfaceScale))
        {
            CancelPress();
            scrolled = list;
        }

        if (current.Phase == FingerPhase.Ended)
        {
            scrolled?.Fling();
            // Reaches nobody after a cancelled press, so an object hears of either its release or
            // its cancellation.
            Tell(pressed, behaviour => behaviour.Released());
            (fingerId, pressed, scrolled) = (null, null, null);
            return;
        }
        scrolled?.Drag(current.Movement / scene.InterfaceScale);
        // Makes up for the steps in which the press was held back: a lateness of 3 gives four
        // calls, the usual 0 gives one.
        for (int frame = 0; frame <= fingers.Lateness; frame++)
            Tell(pressed, behaviour => behaviour.Held());
    }

    private void Hover(Node? under)
    {
        if (under == hovered)
            return;
        Tell(hovered, behaviour => behaviour.PointerLeft());
        Tell(hovered = under, behaviour => behaviour.PointerEntered());
    }

    private void CancelPress()
    {
        Tell(pressed, behaviour => behaviour.PressCancelled());
        pressed = null;
    }

    private static void Tell(Node? node, Action<Behaviour> hook)
    {
        // Tested again before each hook, since the one before may have destroyed the object.
        for (int i = 0; node is { IsDestroyed: false } && i < node.Behaviours.Count; i++)
            hook(node.Behaviours[i]);
    }
}
