/*
 * Follows the mouse and each finger as a Pointer that keeps its state between calls of Route. Move
 * updates the position, lets Hover send enters and exits, and lets Drag report movement during a
 * press. Press and Release come after it because they read the node that Hover stored in Over.
 * Tell delivers each event to the handlers on one node.
 */
namespace Quollvane.Platform.Ui;

/// <summary>Turns what the mouse and the fingers do into events for the handlers under them.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>A press that moves this many pixels up or down in a scroller scrolls instead of clicking.</summary>
    private const float ScrollThreshold = 12f;

    private readonly Pointer mouse = new(Pointer.MouseId);
    /// <summary>
    /// Indexed by FingerId: a first touch with id 2 also creates pointers 0 and 1.
    /// </summary>
    private readonly List<Pointer> fingers = [];

    private enum Happening
    {
        Enter,
        Exit,
        Down,
        Drag,
        Up,
        Click,
    }

    public void Route(InputSystem input)
    {
        RouteMouse(input.Mouse);
        var touches = input.TouchScreen.Touches;
        for (var i = 0; i < touches.Count; i++)
            RouteFinger(touches[i]);
    }

    private static Node? HandlerAbove(Node? node)
    {
        while (node is not null && node.Get<IPointerHandler>() is null)
            node = node.Parent;
        return node;
    }

    private static void Tell(Node? node, Happening happening, Pointer pointer)
    {
        // A press must end even for a handler that was hidden meanwhile.
        var ending = happening is Happening.Up or Happening.Exit;
        // Existence and count are checked again at each step, because a handler may destroy the
        // node or change its components.
        for (var i = 0; node.Exists() && i < node.Components.Count; i++)
            if (
                node.Components[i] is var component and IPointerHandler
                && (component.IsRunning || ending && component.IsCreated)
            )
                component.Guard(
                    static (c, e) => Deliver((IPointerHandler)c, e.happening, e.pointer),
                    (happening, pointer)
                );
    }

    private static void Deliver(IPointerHandler handler, Happening happening, Pointer pointer)
    {
        switch (happening)
        {
            case Happening.Enter:
                handler.OnPointerEnter(pointer);
                break;
            case Happening.Exit:
                handler.OnPointerExit(pointer);
                break;
            case Happening.Down:
                handler.OnPointerDown(pointer);
                break;
            case Happening.Drag:
                handler.OnPointerDrag(pointer);
                break;
            case Happening.Up:
                handler.OnPointerUp(pointer);
                break;
            case Happening.Click:
                handler.OnPointerClick(pointer);
                break;
        }
    }

    private static void Hover(Pointer pointer, Node? over)
    {
        pointer.Over = over;
        // Runs backwards so that RemoveAt does not shift entries still to be visited. Nodes that
        // still contain the new one stay entered and hear nothing.
        for (var i = pointer.Entered.Count - 1; i >= 0; i--)
        {
            var node = pointer.Entered[i];
            if (over?.IsWithin(node) == true)
                continue;
            pointer.Entered.RemoveAt(i);
            Tell(node, Happening.Exit, pointer);
        }
        for (var node = HandlerAbove(over); node is not null; node = HandlerAbove(node.Parent))
        {
            if (pointer.Entered.Contains(node))
                continue;
            pointer.Entered.Add(node);
            Tell(node, Happening.Enter, pointer);
        }
    }

    private static void Release(Pointer pointer)
    {
        // The press is cleared before handlers run, so they see the pointer as already up. Up
        // comes first, and Click only if the pointer is still over the same handler.
        var pressed = pointer.Pressed;
        (pointer.Pressed, pointer.IsDown, pointer.Scrolls) = (null, false, false);
        Tell(pressed, Happening.Up, pointer);
        if (pressed is not null && HandlerAbove(pointer.Over) == pressed)
            Tell(pressed, Happening.Click, pointer);
    }

    private static void Drag(Pointer pointer)
    {
        // Measured from the press: 5 across and 13 down passes the threshold of 12, while 20
        // across and 13 down stays an ordinary drag.
        var travel = Vector2.Abs(pointer.Position - pointer.PressedAt);
        if (
            !pointer.Scrolls
            && travel.Y > MathF.Max(ScrollThreshold, travel.X)
            && pointer.Pressed?.GetAbove<Scroller>() is { IsRunning: true, Range: > 0f } scroller
            && scroller.Node != pointer.Pressed
        )
        {
            // The old handler gets its exit and Up but no Click. The scroller then receives drags
            // without a Down of its own.
            Hover(pointer, null);
            Tell(pointer.Pressed, Happening.Up, pointer);
            (pointer.Pressed, pointer.Scrolls) = (scroller.Node, true);
        }
        Tell(pointer.Pressed, Happening.Drag, pointer);
    }

    private void RouteMouse(Mouse device)
    {
        var shown = Display.CursorVisible && !Device.Current.Options.TouchScreen;
        Move(mouse, device.Position, shown);
        if (device.Wheel != 0f)
            mouse.Over?.GetAbove<Scroller>()?.Wheel(device.Wheel);
        // Ending the old press first lets a release and a new press in the same frame both count.
        if (mouse.IsDown && device.Released(MouseButton.Left))
            Release(mouse);
        if (shown && device.Pressed(MouseButton.Left))
            Press(mouse);
        // Catches a button pressed and let go within one frame, when the check above ran before
        // the press was recorded.
        if (mouse.IsDown && !device.Held(MouseButton.Left))
            Release(mouse);
    }

    private void RouteFinger(Touch touch)
    {
        while (fingers.Count <= touch.FingerId)
            fingers.Add(new(fingers.Count));
        var finger = fingers[touch.FingerId];
        // Starts the movement at zero, or Delta would span the jump from where this finger was
        // last.
        if (touch.Phase == TouchPhase.Began)
            finger.Position = touch.Position;
        Move(finger, touch.Position, present: touch.Phase != TouchPhase.Cancelled);
        if (touch.Phase == TouchPhase.Began)
            Press(finger);
        if (!touch.IsOver)
            return;
        // Release needs Over to decide on a click, so the hover is cleared only afterwards.
        Release(finger);
        Hover(finger, null);
    }

    private void Move(Pointer pointer, Vector2 position, bool present)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        // A scrolling or absent pointer is over nothing, so its release cannot click.
        Hover(pointer, present && !pointer.Scrolls ? ui.NodeAt(position) : null);
        if (pointer.IsDown && pointer.Delta != Vector2.Zero)
            Drag(pointer);
    }

    private void Press(Pointer pointer)
    {
        (pointer.Pressed, pointer.PressedAt, pointer.IsDown) = (
            HandlerAbove(pointer.Over),
            pointer.Position,
            true
        );
        // A press on empty space has a null Pressed and so ends the editing too. This happens
        // before the pressed handler hears Down.
        if (ui.Editor is { } editor && editor.Node != pointer.Pressed)
            editor.Guard(static field => ((InputField)field).EndEditing());
        Tell(pointer.Pressed, Happening.Down, pointer);
    }
}
