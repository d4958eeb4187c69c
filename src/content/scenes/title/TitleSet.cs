/*
 * Lays the stage that menu scenes share: scenery, sounds, a camera on a rig, and a canvas with a
 * menu that has no pages yet. The caller gets the menu and the canvas and builds its pages on
 * them. The view passed in gives the camera its first place, and pages pass views of the same kind
 * to Seen.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Scenes.Title;

/// <summary>The island behind the title's and the lobby's menus, and the views of it that their pages take.</summary>
public static partial class TitleSet
{
    /// <summary>
    /// Both halves are points in the world; the direction of the look is the second minus the
    /// first.
    /// </summary>
    public static readonly (Vector3 From, Vector3 Toward) Forecourt = (
        new(11f, 2f, 30f),
        new(4.6f, 3.2f, 0f)
    );
    public static readonly (Vector3 From, Vector3 Toward) Lane = (new(-22f, 7f, 26f), new(-50f, 3f, 2f));
    public static readonly (Vector3 From, Vector3 Toward) Mill = (new(22f, 9f, 18f), new(62f, 9f, -4f));
    public static readonly (Vector3 From, Vector3 Toward) Beach = (new(-14f, 4f, 84f), new(-22f, 4f, 50f));
    public static readonly (Vector3 From, Vector3 Toward) Island = (new(78f, 52f, 118f), new(34f, 0f, -8f));

    /// <summary>Adds the island, a camera, the sounds, and a menu without pages. Gives the menu and its canvas.</summary>
    public static (MenuManager Menu, Node Canvas) AddWithMenu(Node scene, (Vector3 From, Vector3 Toward) view)
    {
        AddScenery(scene);
        Soundscape.AddEffects(scene);

        // The MenuCamera goes on the rig, while the lens, the listener and the effects sit on the
        // child.
        var rig = scene.Child("Camera Rig");
        var eye = rig.Child("Camera");
        eye.Add(new Camera { FieldOfView = 46f });
        eye.Add(new SoundListener());
        // The inner Add runs first, so the effects are on the node before the menuCam that refers
        // to them.
        eye.Add(new menuCam { effects = eye.Add(new PostEffects()) });
        eye.Add(new AmbientOcclusionSetting());
        eye.Add(new DrawDistanceSetting());

        var canvas = scene.Screen("Menu", CanvasOrder.Menu).Node;
        canvas.Add(new UltraWideScaling());
        var menu = new MenuManager
        {
            menuGroups = [],
            menuCamera = rig.Add(new MenuCamera()),
            camOrigPosition = view.From,
            camOrigRotation = Quaternion.Facing(view.Toward - view.From).Angles,
        };
        // Set before the menu joins the canvas, so the component is complete when it is added.
        menu.networkIndicator = AddOfflineSign(canvas);
        return (canvas.Add(MenuPage.Themed(menu)), canvas);
    }

    private static Node AddOfflineSign(Node canvas)
    {
        // At 92 from the top it clears the title's language pill, which ends at 78.
        var sign = canvas.Card("Offline", Pin.At(Anchor.TopRight, -28f, -92f, 190f, 44f), Theme.Bad).Node;
        sign.Icon(Icons.Warning, Pin.At(Anchor.Left, 14f, 0f, 26f, 26f), Theme.Paper);
        sign.Localized("offline", Pin.Fill(46f, 2f, 12f, 2f), 22f, Theme.Paper);
        sign.Active = false;
        return sign;
    }
}
