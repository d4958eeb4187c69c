namespace Quollvane.Game.Character;

public sealed partial class cameraManager
{
    private const float ClipRadius = 0.26f;

    /// <summary>Nearer than this, in metres, the courier fills the view instead of reading as a figure.</summary>
    private const float NearestView = 2.2f;

    /// <summary>Degrees that the camera tries rising at a time for a view over what stands close behind.</summary>
    private const float RiseStep = 8f;

    /// <summary>The steepest that a camera looks down from, when it has to rise.</summary>
    private const float HighestPitch = 84f;

    /// <summary>Rises quickly and settles back slowly.</summary>
    private const float RiseRate = 10f;

    /// <summary>How many see-through things between the courier and the camera the sweep passes at most.</summary>
    private const int MostSeenThrough = 4;

    /// <summary>Metres that a sweep starts inside a see-through thing, to pass it.</summary>
    private const float PassInto = 0.05f;

    /// <summary>Degrees added to the player's pitch while the camera rises over something close behind.</summary>
    private float lift;

    /// <summary>In metres. The player steps through all but the last, which is kept for large machines.</summary>
    public float[] cameraDistances = [];
    public float cameraDistance = 5f;

    /// <summary>What pulls the camera in: out in the open, and inside a vehicle.</summary>
    public LayerMask clipMask,
        inVehicleClipMask;

    public int curCameraDistance { get; private set; }

    public void forceCameraDistance(int num)
    {
        if (num < cameraDistances.Length)
            (curCameraDistance, cameraDistance) = (num, cameraDistances[num]);
    }

    public void updateCameraDistance()
    {
        var steps = cameraDistances.AsSpan(..^1);
        var next = steps.LastIndexOf(cameraDistance) + 1;
        forceCameraDistance(next < steps.Length ? next : 0);
    }

    /// <summary>
    /// Snaps in front of whatever hides the courier, and glides back out. Nearer than <see cref="NearestView"/>
    /// it would see only a head, so then it rises to look down from higher, where it can stand far enough off.
    /// </summary>
    private void KeepClear(Vector3 focus, float pitch, float yaw)
    {
        var inVehicle = Space.CheckSphere(focus, 1f, LayerMask.Of(Layers.VehicleInterior));
        var mask = inVehicle ? inVehicleClipMask : clipMask;
        var eye = cam.Node;
        var clear = customizing ? cameraDistance : Clearance(focus, pitch, yaw, mask);

        var rise = 0f;
        if (clear < MathF.Min(NearestView, cameraDistance))
            for (var step = RiseStep; pitch + step <= HighestPitch; step += RiseStep)
                if (Clearance(focus, pitch + step, yaw, mask) >= NearestView)
                {
                    rise = step;
                    break;
                }
        lift = Blend.Lerp(lift, rise, (rise > lift ? RiseRate : EaseRate) * Time.Frame);
        if (lift > 0.01f)
        {
            clear = Clearance(focus, pitch + lift, yaw, mask);
            yPivot.Rotation = Quaternion.Euler(pitch + lift, yaw);
        }

        var depth =
            clear < cameraDistance
                ? -clear
                : Blend.Lerp(eye.LocalPosition.Z, 0.1f - cameraDistance, EaseRate * Time.Frame);
        eye.LocalPosition = eye.LocalPosition with { Z = depth };
    }

    /// <summary>How far back the camera can stand at a pitch and yaw, passing through what it sees through.</summary>
    private float Clearance(Vector3 focus, float pitch, float yaw, LayerMask mask)
    {
        var back = Quaternion.Euler(pitch, yaw) * Vector3.Back;
        var travelled = 0f;
        for (var pass = 0; pass <= MostSeenThrough; pass++)
        {
            var origin = focus + back * travelled;
            if (!Space.SphereCast(origin, ClipRadius, back, cameraDistance - travelled, mask, out var hit))
                return cameraDistance;
            if (!hit.Collider.SeeThrough || pass == MostSeenThrough)
                return travelled + hit.Distance;
            // A sweep passes through whatever it starts in: start the next inside this one.
            travelled += hit.Distance + PassInto;
            if (travelled >= cameraDistance)
                return cameraDistance;
        }
        return cameraDistance;
    }
}
