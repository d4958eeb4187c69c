/*
 * Adds the courier's screens under root, where the gesture, marker and area banner layers share
 * one node, while the area trigger and waterDestroy sit on the hips, the part that moves.
 */
using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates.Courier;

public sealed partial class CourierTemplate
{
    private void AddHud()
    {
        var screens = courier.cam.screens = root.Child("Screens");
        courier.m_gestureManager = controls.gestureManager = GestureLayer.AddTo(screens, courier);
        courier.m_markerManager = PointerLayer.AddTo(screens, courier);
        bones[Hips].Add(new EnterAreaTrigger { areaManager = PointerLayer.AddAreaBanner(screens, courier) });
        bones[Hips].Add(new waterDestroy { player = courier, destroyTime = 2.5f });
    }
}
