namespace Quollvane.Game.Character;

public sealed partial class cameraManager
{
    private const float ClipRadius = 0.26f;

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

    /// <summary>Snaps in front of whatever hides the courier, and glides back out.</summary>
    private void KeepClear(Vector3 focus)
    {
        var inVehicle = Space.CheckSphere(focus, 1f, LayerMask.Of(Layers.VehicleInterior));
        var (origin, eye) = (cameraTransform.Position, cam.Node);
        var mask = inVehicle ? inVehicleClipMask : clipMask;
        var depth =
            !customizing
            && Space.SphereCast(origin, ClipRadius, -yPivot.Forward, cameraDistance, mask, out var hit)
                ? -hit.Distance
                : Blend.Lerp(eye.LocalPosition.Z, 0.1f - cameraDistance, EaseRate * Time.Frame);
        eye.LocalPosition = eye.LocalPosition with { Z = depth };
    }
}
