namespace Quollvane.Game.Vehicles;

/// <summary>The lights of one junction, whose groups get green in turn.</summary>
public sealed class TrafficIntersection : Component
{
    public float greenLightTime = 10f;
    public float yellowLightTime = 2f;

    /// <summary>Seconds of red all round, before the next group's green.</summary>
    public float redLightTime = 4f;

    /// <summary>The local height of a stop trigger while it holds the cars back, and while it does not.</summary>
    public float triggerActiveY = 2f,
        triggerInactiveY = -10f;

    /// <summary>The group whose turn it is. The first green goes to the one after it.</summary>
    public int step;

    public required lightGroup[] lightGroups;
    public required Material offMaterial;
    public required Material redMaterial;
    public required Material yellowMaterial;
    public required Material greenMaterial;

    /// <summary>A lamp's place in <see cref="trafficLight.lightMesh"/>.</summary>
    public enum Lamp
    {
        Yellow,
        Red,
        Green,
    }

    protected override void OnStart()
    {
        foreach (var group in lightGroups)
            Show(group, Lamp.Red, redMaterial);
        if (lightGroups.Length > 0)
            Run(Cycle());
    }

    /// <summary>Online the lights go by the room's clock, so that every device shows what the master's cars obey.</summary>
    private IEnumerable<Wait> Cycle()
    {
        var (first, began, online) = (step + 1, Time.Now, OnlineRole.Current.IsOnline);
        var redFrom = greenLightTime + yellowLightTime;
        var turnTime = redFrom + redLightTime;
        while (true)
        {
            var clock = online ? Math.Max(0, Room.Time) : Time.Now - began;
            var intoTurn = (float)(clock % turnTime);
            var (lamp, lit, until) =
                intoTurn < greenLightTime ? (Lamp.Green, greenMaterial, greenLightTime)
                : intoTurn < redFrom ? (Lamp.Yellow, yellowMaterial, redFrom)
                : (Lamp.Red, redMaterial, turnTime);
            Show(lightGroups[step % lightGroups.Length], Lamp.Red, redMaterial);
            step = (int)((first + (long)(clock / turnTime)) % lightGroups.Length);
            Show(lightGroups[step], lamp, lit);
            yield return Wait.Seconds(until - intoTurn);
        }
    }

    private void Show(lightGroup group, Lamp lamp, Material lit)
    {
        foreach (var light in group.lights)
        {
            foreach (var renderer in light.lightMesh)
                renderer.Material = offMaterial;
            light.lightMesh[(int)lamp].Material = lit;
            var trigger = light.stopTrigger.Node;
            trigger.LocalPosition = trigger.LocalPosition with
            {
                Y = lamp == Lamp.Green ? triggerInactiveY : triggerActiveY,
            };
        }
    }

    public sealed record lightGroup(trafficLight[] lights);

    /// <param name="lightMesh">One renderer for each <see cref="Lamp"/>.</param>
    /// <param name="stopTrigger">A box on the traffic layer, raised into the road unless the light is green.</param>
    public sealed record trafficLight(MeshRenderer[] lightMesh, BoxCollider stopTrigger);
}
