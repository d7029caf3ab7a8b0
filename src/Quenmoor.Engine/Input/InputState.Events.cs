/*
 * Queues what the host reports and deals it out frame by frame. The public methods only append
 * events; BeginFrame clears the last frame's results, then feeds the queue to TryTake until one is
 * refused. A refused event stays at the head and holds back all behind it until the next frame, so
 * mouse, touch and keys keep their order.
 */
namespace Quenmoor.Engine.Input;

public sealed partial class InputState
{
    private readonly Queue<Event> events = new();

    private enum Kind { Move, Button, Wheel, Touch, Key, Text }

    public void MoveMouse(Vector2 position) => events.Enqueue(new(Kind.Move, position));

    public void SetButton(MouseButton button, bool isDown) => events.Enqueue(new(Kind.Button, Button: button, IsDown: isDown));

    public void TurnWheel(float notches) => events.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void SetTouch(long finger, TouchPhase phase, Vector2 position) =>
        events.Enqueue(new(Kind.Touch, position, Finger: finger, Phase: phase));

    public void PressKey(Key key) => events.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        (changed, MouseDelta, Wheel, TypedText, MouseMoved) = (0, Vector2.Zero, 0, "", false);
        keysPressed.Clear();
        // Touches that ended were listed for one frame and go now, which also lets the same finger
        // begin anew.
        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };

        while (events.TryPeek(out var next) && TryTake(next))
            events.Dequeue();
    }

    private bool TryTake(in Event next)
    {
        switch (next.Kind)
        {
            // Once a button has changed, later moves wait, so MousePosition stays where the press
            // or release happened.
            case Kind.Move when changed == 0:
                MouseDelta += next.Point - MousePosition;
                MouseMoved |= next.Point != MousePosition;
                MousePosition = next.Point;
                return true;
            case Kind.Button when changed == 0:
                // A report that repeats the known state leaves changed at 0. Otherwise the XOR
                // flips one bit: with Left (1) held, pressing Right gives changed 2 and held 3.
                changed = IsHeld(next.Button) == next.IsDown ? 0 : next.Button;
                held ^= changed;

                // The way to the press is not part of the drag that may follow.
                if (next.IsDown)
                    MouseDelta = Vector2.Zero;
                return true;
            case Kind.Wheel:
                Wheel += next.Point.Y;
                return true;
            case Kind.Touch:
                return TryTakeTouch(next);

            // Letters and editing keys only make sense in order, so a frame takes one sort of them.
            case Kind.Key when TypedText.Length == 0 || next.Key > Key.LastEditingKey:
                keysPressed.Add(next.Key);
                return true;
            // Typing "ab", Backspace, "c" therefore takes three frames.
            case Kind.Text when !keysPressed.Exists(static key => key <= Key.LastEditingKey):
                TypedText += next.Text;
                return true;
            default:
                return false;
        }
    }

    private bool TryTakeTouch(in Event next)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Finger != next.Finger)
                continue;
            // A quick tap thus shows Began and Ended in separate frames.
            if (touch.Phase == TouchPhase.Began || touch.IsOver)
                return false;

            // Moves within one frame merge: their deltas add up, while phase and point are the
            // latest.
            touches[i] = new(touch.Finger, next.Phase, next.Point, touch.Delta + next.Point - touch.Position);
            return true;
        }

        if (next.Phase == TouchPhase.Began)
            touches.Add(new(next.Finger, TouchPhase.Began, next.Point, Vector2.Zero));
        return true;
    }

    private readonly record struct Event(
        Kind Kind, Vector2 Point = default, MouseButton Button = 0, bool IsDown = false,
        long Finger = 0, TouchPhase Phase = default, Key Key = default, string Text = "");
}
