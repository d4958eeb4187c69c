namespace Quollvane.Platform.Physics;

/// <summary>Keeps track of what touches what, and tells the components when that begins and ends.</summary>
internal sealed class Meetings(PhysicsWorld world)
{
    /// <summary>For how many steps a foreseen contact remembers the speed from which it was braked.</summary>
    private const int Patience = 4;

    private readonly Dictionary<(uint, uint), Meeting> byPair = [];
    private readonly List<Meeting> all = [];
    private readonly Stack<Meeting> spare = [];
    private readonly List<News> news = [];
    private long step;

    /// <summary>The record of two shapes that meet in this step. The first has the lower id.</summary>
    public Meeting See(Proxy a, Proxy b)
    {
        if (!byPair.TryGetValue((a.Id, b.Id), out var meeting))
        {
            meeting = spare.TryPop(out var used) ? used : new();
            meeting.Reset(a, b);
            byPair.Add((a.Id, b.Id), meeting);
            all.Add(meeting);
            a.MeetingCount++;
            b.MeetingCount++;
        }
        meeting.See(step);
        return meeting;
    }

    /// <summary>Ends the meetings of a shape that leaves the world, without telling anyone.</summary>
    public void Forget(Proxy shape)
    {
        Loosen(shape);
        for (var i = all.Count - 1; i >= 0 && shape.MeetingCount > 0; i--)
            if (all[i].A == shape || all[i].B == shape)
                RemoveAt(i);
    }

    /// <summary>Drops the contact points of a shape that has changed, and wakes what rested on it.</summary>
    public void Loosen(Proxy shape)
    {
        if (shape.MeetingCount == 0)
            return;
        foreach (var meeting in all)
            if (meeting.A == shape || meeting.B == shape)
                Release(meeting);
    }

    /// <summary>Finds out what began and ended in the step just taken.</summary>
    public void Review()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var meeting = all[i];
            if (meeting.SeenInStep == step)
            {
                if (!meeting.HasBegun && meeting.Begin())
                    news.Add(new(meeting.SeenFromA(), meeting.IsTrigger, Began: true));
            }
            else if ((meeting.A.IsLive || meeting.B.IsLive) && !Lingers(meeting))
            {
                if (meeting.HasBegun)
                    news.Add(new(meeting.SeenFromA(), meeting.IsTrigger, Began: false));
                RemoveAt(i);
            }
        }
        step++;
    }

    public void Announce()
    {
        foreach (var item in news)
        {
            Tell(item);
            Tell(item.Mirrored);
        }
        news.Clear();
    }

    private static void Tell(News item)
    {
        var own = item.Collision.Own;
        Tell(own.Node, item);
        if (own.Proxy.Body is { } body && body.Node != own.Node)
            Tell(body.Node, item);
    }

    private static void Tell(Node node, News item)
    {
        if (node.IsRunning)
            node.Notify(static (component, item) => item.Reach(component), item);
    }

    // The solver keeps a contact over a hair's breadth, which stops resting shapes from flickering apart.
    private bool Lingers(Meeting meeting)
    {
        if (world.MayMeet(meeting.A, meeting.B))
            return meeting.HasBegun
                ? meeting.ArbiterIn(world.Solver) is not null
                : step - meeting.SeenInStep < Patience;
        Release(meeting);
        return false;
    }

    private void Release(Meeting meeting)
    {
        if (meeting.IsTrigger)
            return;
        if (meeting.ArbiterIn(world.Solver) is { } arbiter)
            world.Solver.Remove(arbiter);
        meeting.A.Body?.Wake();
        meeting.B.Body?.Wake();
    }

    private void RemoveAt(int index)
    {
        var meeting = all[index];
        all[index] = all[^1];
        all.RemoveAt(all.Count - 1);
        byPair.Remove((meeting.A.Id, meeting.B.Id));
        meeting.A.MeetingCount--;
        meeting.B.MeetingCount--;
        meeting.Reset(null!, null!);
        spare.Push(meeting);
    }

    private readonly record struct News(Collision Collision, bool IsTrigger, bool Began)
    {
        public News Mirrored =>
            this with
            {
                Collision = Collision with
                {
                    Own = Collision.Other,
                    Other = Collision.Own,
                    RelativeVelocity = -Collision.RelativeVelocity,
                    OwnVelocity = Collision.OwnVelocity + Collision.RelativeVelocity,
                    Normal = -Collision.Normal,
                },
            };

        public void Reach(Component component)
        {
            if (IsTrigger && Began)
                component.OnTriggerEnter(Collision.Other);
            else if (IsTrigger)
                component.OnTriggerExit(Collision.Other);
            else if (Began)
                component.OnContactEnter(Collision);
            else
                component.OnContactExit(Collision);
        }
    }
}
