using Quollvane.Game.Vehicles;

namespace Quollvane.Game.Online;

/// <summary>
/// Keeps a roaming event the same on every device of a room: whether its contents are out, and where along their
/// loop they are. Each device moves the contents itself; the master puts the others right every few seconds and
/// whenever the event starts or stops, each time brought forward by how long the message took.
/// </summary>
public sealed class SyncWaypointEvent : Component
{
    /// <summary>Seconds between the master's corrections while the event runs.</summary>
    private const float CorrectEvery = 5f;

    public required Node eventContents;
    public required WaypointSystem waypointSystem;

    private NetworkView? tesselView;
    private float updateCounter;
    private bool isOnline;
    private bool isMasterClient;

    /// <summary>Starts or stops the event on every device. Offline, or on the master.</summary>
    public void CallEventContentState(bool state)
    {
        var curStep = waypointSystem.GetCurrentStep();
        if (isOnline && isMasterClient)
            tesselView?.Call(nameof(SetClientContentState), To.Others, state, curStep, Room.Time);
        SetEventContentState(state, curStep, Room.Time);
    }

    public void SetEventContentState(bool state, float curStep, double time)
    {
        eventContents.Active = state;
        if (state)
            waypointSystem.SetStepWithLag(curStep, Lag(time));
    }

    [Remote]
    public void SetClientContentState(bool state, float curStep, double time)
    {
        if (!isMasterClient)
            SetEventContentState(state, curStep, time);
    }

    [Remote]
    public void UpdateWaypointPosition(float step, double time) =>
        waypointSystem.SetStepWithLag(step, Lag(time));

    public Vector3 GetEstimatedWaypointPosition() => waypointSystem.GetCurrentPosition();

    /// <summary>Tells a device that has just joined about an event that is running. The master's part.</summary>
    internal void SendRunning()
    {
        if (isMasterClient && eventContents.Active)
            tesselView?.Call(
                nameof(SetClientContentState),
                To.Others,
                true,
                waypointSystem.GetCurrentStep(),
                Room.Time
            );
    }

    protected override void OnStart()
    {
        tesselView = Get<NetworkView>();
        var role = OnlineRole.Current;
        (isOnline, isMasterClient) = (role.IsOnline, role.IsMaster);
    }

    protected override void OnFrame()
    {
        if (!isOnline || !isMasterClient)
            return;
        updateCounter += Time.Frame;
        if (updateCounter < CorrectEvery)
            return;
        updateCounter = 0f;
        if (eventContents.Active)
            tesselView?.Call(
                nameof(UpdateWaypointPosition),
                To.All,
                waypointSystem.GetCurrentStep(),
                Room.Time
            );
    }

    private static float Lag(double time) => (float)Math.Abs(Room.Time - time);
}
