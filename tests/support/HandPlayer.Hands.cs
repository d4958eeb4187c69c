namespace Quollvane.Tests.Support;

public sealed partial class HandPlayer
{
    /// <summary>A hand seen this near a thing's outline is on it.</summary>
    private const float Touching = 0.2f;

    /// <summary>How far from a thing the courier stands to take it.</summary>
    private const float ArmsLength = 0.75f;

    /// <summary>A seen hand on the thing, with the courier near it: a person sees that it has hold.</summary>
    public bool HasHold(Sight seen, Node thing, bool both = false)
    {
        if (seen.Things.FirstOrDefault(each => each.Node == thing) is not { Node: not null } box)
            return false;
        bool On(Vector3? hand) =>
            hand is { } at && Vector3.Distance(box.Bounds.ClosestPoint(at), at) < Touching;
        return both ? On(seen.LeftHand) && On(seen.RightHand) : On(seen.LeftHand) || On(seen.RightHand);
    }

    private static bool Sees(Sight seen, Node thing) => seen.Things.Any(each => each.Node == thing);

    /// <summary>Goes up to a thing and takes hold of it with the given buttons, looking at it.</summary>
    public bool Take(Node thing, bool both = true, float seconds = 12f)
    {
        var hands = both ? [MouseButton.Left, MouseButton.Right] : new[] { MouseButton.Left };
        var end = Time.Now + seconds;
        while (Time.Now < end)
        {
            // A thing that moves on its own may have gone from where it was last seen.
            if (!Sees(Seen, thing))
                LookAround(seen => Sees(seen, thing), 6f);
            if (Recall(thing) is not { } last)
                return false;
            var near = (last.Position - Courier).Flat;
            if (near.Length() > ArmsLength + 0.5f)
                GoTo(seen => Before(seen, thing), within: 0.35f, seconds: 10f, run: false);
            foreach (var button in hands)
                Press(button);
            if (Until(seen => HasHold(seen, thing, both), 2f, seen => Reach(seen, thing)))
            {
                Halt();
                return true;
            }
            Halt();
            foreach (var button in hands)
                Let(button);
            Wait(0.3f);
        }
        return false;
    }

    /// <summary>Lets go of what the hands hold, and lowers the arms.</summary>
    public void Drop()
    {
        Let(MouseButton.Left);
        Let(MouseButton.Right);
        Up(Key.R);
    }

    /// <summary>
    /// The point from which the courier can take a thing: on this side of where it was last seen, an arm's length
    /// off. Going there brings it back into view where the courier stood in the way.
    /// </summary>
    private Vector3? Before(Sight seen, Node thing)
    {
        if (Recall(thing) is not { } box)
            return null;
        var away = (Courier - box.Position).Flat;
        return box.Position + away.Normalized * ArmsLength;
    }

    /// <summary>Keeps the view on a thing and leans in a little, with taps, until the hands find it.</summary>
    private void Reach(Sight seen, Node thing)
    {
        if (Recall(thing) is not { } last)
            return;
        LookAt(last.Position);
        var gap = (last.Position - Courier).Flat;
        if (gap.Length() > ArmsLength && !IsDown(Key.W))
            Go(gap.Heading);
        else
            Halt();
    }
}
