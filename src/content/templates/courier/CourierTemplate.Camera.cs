/*
 * Builds the courier's camera as a chain of nodes, so that orbit, wardrobe offset and distance can
 * each change without disturbing the others. It reads the bones, and it fills in the camera fields
 * of courier, controls and strength, which the hands and the on-screen guidance read later, so it
 * must run before them.
 */
using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates.Courier;

public sealed partial class CourierTemplate
{
    private void AddCameraRig()
    {
        // The first distance places the eye and is also the manager's starting value, so the two
        // agree from the start.
        float[] distances = [5.5f, 8f, 11f, 16f];
        var rig = root.Child("Camera Rig", Bone(Head).Center);
        var pivot = rig.Child("Orbit");
        var aside = pivot.Child("Wardrobe Offset");
        var eye = aside.Child("Player Camera", Vector3.Back * distances[0]);
        var wardrobe = eye.Child("Wardrobe View");
        wardrobe.Active = false;

        courier.playerCamera = eye.Add(
            new Camera { Near = 0.2f, Mask = LayerMask.All.Without(Layers.Thermal) }
        );
        strength.aberration = strength.brightness = eye.Add(
            new PostEffects
            {
                ChromaticAberration = true,
                Brightening = true,
                RedRefraction = 1f,
                GreenRefraction = 1f,
            }
        );
        // In a vehicle the Default layer is dropped, so scenery on it no longer counts for
        // clipping there.
        var scenery = LayerMask.Of(Layers.Default, Layers.Ground, Layers.CameraStop);
        courier.cam = controls.cam = root.Add(
            new cameraManager
            {
                offset = Vector3.Up * 0.85f,
                cameraDistances = distances,
                cameraDistance = distances[0],
                xAngle = 15f,
                clipMask = scenery,
                inVehicleClipMask = LayerMask.Of(Layers.Ground, Layers.CameraStop),
                cameraTransform = rig,
                targets = [bones[Hips], bones[Chest]],
                yPivot = pivot,
                customizePivot = aside,
                customizeCamera = wardrobe,
                cam = courier.playerCamera,
                uiCam = eye.Child("UI Camera").Add(new Camera { Mask = LayerMask.None }),
                rootRigidbody = BodyOf(Hips),
                Player = courier,
            }
        );
    }
}
