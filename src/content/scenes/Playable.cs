using Quollvane.Content.Sounds;
using Quollvane.Content.Tables;
using Quollvane.Content.Templates;

namespace Quollvane.Content.Scenes;

/// <summary>What every scene that couriers play in needs.</summary>
public static class Playable
{
    private const float StartSpacing = 2f;

    /// <summary>
    /// Adds the roster, the places to start and respawn, the cheats, the delivery table with no entries yet, and
    /// the screens that all players share. Call it before building anything that looks for one of them.
    /// </summary>
    /// <param name="start">On the ground. The other players start to either side.</param>
    /// <param name="heading">The yaw that they face.</param>
    /// <param name="respawnPoints">Places on the ground with their yaws, besides the start.</param>
    public static challengeManager AddManagers(
        Node scene,
        Vector3 start,
        float heading = 0f,
        IEnumerable<(Vector3 Position, float Heading)>? respawnPoints = null
    )
    {
        AddRoster(scene);
        AddSpawnPoints(scene, start, heading, respawnPoints ?? []);
        Soundscape.AddEffects(scene);

        var managers = scene.Child("Managers");
        managers.Add(new TesselEventSystem { particles = Effects.Shared });
        managers.Add(new OnlineSpawnerManager());
        managers.Add(new MapLocationIcons());
        managers.Add(new lowGravity());
        managers.Add(
            new AchievementManager
            {
                achievements = AchievementTable.Entries(),
                achievementColor = Theme.Blue,
            }
        );
        managers.Add(new GameLoadCanvasDisabler { _loadCanvas = LoadingScene.AddCover(scene) });

        var notices = scene.Screen("Notices", CanvasOrder.Notices).Node;
        notices.Add(new MenuCurtain { waiting = NoticePanels.AddToasts(notices) });
        NoticePanels.AddCurrency(notices);
        managers.Add(
            new FPS
            {
                fpsText = notices
                    .Text("", Pin.At(Anchor.BottomRight, -12f, 6f, 160f, 30f), align: Anchor.Right)
                    .Outlined(),
            }
        );
        var cheatText = notices.Text("", Pin.At(Anchor.Bottom, 0f, 150f, 800f, 44f), 30f).Outlined();
        managers.Add(new cheatManager { cheats = CheatTable.Rows(), cheatText = cheatText });
        TouchCanvas.AddTo(scene);
        Prompts.AddActionPrompt(scene);
        return DeliveryPanels.AddTo(scene, notices.Require<Canvas>());
    }

    /// <summary>The roster, which the title scene needs too.</summary>
    public static playerManager AddRoster(Node scene)
    {
        var roster = scene.Child("Roster");
        return roster.Add(
            new playerManager
            {
                playerObject = CourierTemplate.Courier,
                onlineController = InputRelay.Template,
                onlineManager = roster.Add(new onlineManager()),
                additionalUpPosition = Vector3.Up * 0.05f,
            }
        );
    }

    private static void AddSpawnPoints(
        Node scene,
        Vector3 start,
        float heading,
        IEnumerable<(Vector3, float)> others
    )
    {
        var starts = scene.Child("Start", start, Quaternion.Euler(yaw: heading));
        Node Beside(int places) => starts.Child("Player", Vector3.Right * StartSpacing * places);
        starts.Add(new staticPositioner { positions = [new(Beside(0), Beside(1), Beside(-1), Beside(2))] });

        var points = scene.Child("Respawn Points");
        points.Add(new playerRespawn { hqSpawnPoint = starts });
        foreach (var (position, yaw) in others.Prepend((start, heading)))
            points.Child("Respawn Point", position, Quaternion.Euler(yaw: yaw));
    }
}
