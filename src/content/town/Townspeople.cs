/*
 * Sets out the people of the town and defines how one is made. AddTo walks the Neighbourhoods
 * table and puts a spawner on each spot, with a tiny visible speck and the sayings of that area.
 * The spawner is given Template, whose Build puts together the puppet, its animation, a body that
 * can be grabbed and the speech bubble. The animation rests in Stand and leaves it for a fidget
 * when the idle number changes, or for Flailing on a trigger. The numbers that the animator
 * listens for and those listed for AICharacterAnimator have to agree, so both are counted from
 * Fidgets.
 */
using Quollvane.Content.Sounds;
using Quollvane.Content.Templates;
using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Town;

/// <summary>
/// The people of the town, who stand about in every part of it, dressed from the couriers' wardrobe, fidget,
/// greet a courier who comes close with something that suits where they live, and do not like to be grabbed.
/// </summary>
public static class Townspeople
{
    /// <summary>
    /// Static fields are set in the order in which they are written, so Stand, Fidgets and Flailing
    /// are still null when this line runs. Build reads all three and is therefore handed over as a
    /// delegate, to be run only after they are set.
    /// </summary>
    public static readonly Template Template = new("Townsperson", Build);

    /// <summary>A spot has someone on it once it comes into view within this distance.</summary>
    public const float SeenWithin = 45f;

    /// <summary>
    /// Both names come from AICharacterAnimator, so that the transitions in Build listen for the
    /// same parameters as that class names.
    /// </summary>
    private const string Flail = AICharacterAnimator.Flail;
    private const string IdleNumber = AICharacterAnimator.IdleNumber;

    /// <summary>
    /// Each track ends on the value it began with, so the loop has no jump. The arms rest at 8 and
    /// -8, mirrored, and the wave in Fidgets starts and ends its upper arm at that same 8 to blend
    /// with this pose.
    /// </summary>
    private static readonly AnimationClip Stand = new AnimationClip(3.4f, loops: true)
        .Turn(Chest, Vector3.Right, 0, 2, 0)
        .Turn(Head, Vector3.Right, 0, -3, 0)
        .Turn(Right + UpperArm, Vector3.Forward, 8, 10, 8)
        .Turn(Left + UpperArm, Vector3.Forward, -8, -10, -8);

    /// <summary>What a townsperson does now and then, for idles 2 and up.</summary>
    private static readonly AnimationClip[] Fidgets =
    [
        // A wave to someone down the street.
        new AnimationClip(2.4f)
            .Turn(Right + UpperArm, Vector3.Forward, 8, 125, 140, 125, 140, 125, 8)
            .Turn(Right + Forearm, Vector3.Forward, 0, 20, 55, 20, 55, 20, 0)
            .Turn(Head, Vector3.Up, 0, 15, 15, 15, 0),
        // A look about.
        new AnimationClip(3.2f)
            .Turn(Head, Vector3.Up, 0, 40, 40, -40, -40, 0)
            .Turn(Chest, Vector3.Up, 0, 8, -8, 0),
        // A shrug.
        new AnimationClip(1.6f)
            .Move(
                Right + UpperArm,
                (0f, Vector3.Zero),
                (0.5f, Vector3.Up * 0.06f),
                (1.1f, Vector3.Up * 0.06f),
                (1.6f, Vector3.Zero)
            )
            .Move(
                Left + UpperArm,
                (0f, Vector3.Zero),
                (0.5f, Vector3.Up * 0.06f),
                (1.1f, Vector3.Up * 0.06f),
                (1.6f, Vector3.Zero)
            )
            .Turn(Right + Forearm, Vector3.Right, 0, -60, -60, 0)
            .Turn(Left + Forearm, Vector3.Right, 0, -60, -60, 0)
            .Turn(Head, Vector3.Forward, 0, 12, 12, 0),
        // A tap of the foot, arms folded.
        new AnimationClip(3f)
            .Turn(Right + Thigh, Vector3.Right, 0, -12, 0, -12, 0, -12, 0)
            .Turn(Right + UpperArm, Vector3.Right, 0, -35, -35, -35, -35, -35, 0)
            .Turn(Left + UpperArm, Vector3.Right, 0, -35, -35, -35, -35, -35, 0)
            .Turn(Right + Forearm, Vector3.Up, 0, -80, -80, -80, -80, -80, 0)
            .Turn(Left + Forearm, Vector3.Up, 0, 80, 80, 80, 80, 80, 0),
    ];

    /// <summary>Arms about the head and a hop from foot to foot: put that courier down.</summary>
    public static readonly AnimationClip Flailing = new AnimationClip(2.2f)
        .Turn(Right + UpperArm, Vector3.Forward, 10, 150, 100, 150, 100, 150, 100, 150, 10)
        .Turn(Left + UpperArm, Vector3.Forward, -10, -100, -150, -100, -150, -100, -150, -100, -10)
        .Turn(Right + Forearm, Vector3.Forward, 0, 40, 0, 40, 0, 40, 0, 40, 0)
        .Turn(Left + Forearm, Vector3.Forward, 0, -40, 0, -40, 0, -40, 0, -40, 0)
        .Turn(Right + Thigh, Vector3.Right, 0, -30, 0, 0, -30, 0, 0, -30, 0)
        .Turn(Left + Thigh, Vector3.Right, 0, 0, -30, 0, 0, -30, 0, 0, 0)
        .Turn(Head, Vector3.Forward, 0, 10, -10, 10, -10, 10, -10, 0);

    /// <summary>A speck on the ground, all there is of a spot until someone stands on it.</summary>
    private static readonly Lazy<Mesh> Speck = new(() =>
        Tile(0.02f, 0.02f, Palette.Stone).At(0f, 0.01f, 0f).ToMesh()
    );

    /// <summary>Where people stand, area by area, and what they say there.</summary>
    public static IReadOnlyList<(Area Area, Place[] Spots, string[] Sayings)> Neighbourhoods =>
        [
            (
                Area.CountryTown,
                [
                    Places.Green.Moved(6f, 2f),
                    Places.Chapel.Moved(-6f, 5f),
                    Places.Green.Moved(-6f, -3f).Turned(60f),
                ],
                ["townsfolk_country_eggs", "townsfolk_country_ducks"]
            ),
            (
                Area.BigCity,
                [Places.Plaza.Moved(7f, 3f), Places.Park.Moved(-6f, 2f), Places.SpireSquare.Moved(6f, -3f)],
                ["townsfolk_city_traffic", "townsfolk_city_late"]
            ),
            (
                Area.StadiumCity,
                [Places.StadiumGate.Moved(-7f, 4f), Places.StadiumGate.Moved(7f, 5f).Turned(-30f)],
                ["townsfolk_stadium_match", "townsfolk_stadium_cheer"]
            ),
            (
                Area.CoastalTown,
                [Places.Harbour.Moved(6f, 3f), Places.Harbour.Moved(-7f, -2f).Turned(40f)],
                ["townsfolk_coastal_fish", "townsfolk_coastal_air"]
            ),
            (
                Area.BeachResort,
                [Places.BeachFront.Moved(6f, 3f), Places.BeachFront.Moved(-6f, 5f).Turned(-40f)],
                ["townsfolk_beach_sunscreen", "townsfolk_beach_water"]
            ),
            (
                Area.SunsetBeach,
                [Places.SunsetGarage.Moved(8f, 8f), Area.SunsetBeach.At(-30f, 20f, Place.West)],
                ["townsfolk_sunset_stay", "townsfolk_sunset_surf"]
            ),
            (
                Area.Canyon,
                [Area.Canyon.At(25f, -40f, Place.South), Area.Canyon.At(-20f, 30f, Place.East)],
                ["townsfolk_canyon_hot", "townsfolk_canyon_rocks"]
            ),
            (
                Area.Ruins,
                [Places.RuinsGate.Moved(6f, 2f), Places.RuinsGate.Moved(-6f, -4f).Turned(30f)],
                ["townsfolk_ruins_stones", "townsfolk_ruins_treasure"]
            ),
            (
                Area.SkiResort,
                [Places.SkiVillage.Moved(7f, 3f), Places.SkiVillage.Moved(-6f, 5f).Turned(-30f)],
                ["townsfolk_ski_warm", "townsfolk_ski_slopes"]
            ),
        ];

    public static void AddTo(Node scene)
    {
        var people = scene.Child("Townspeople");
        // Neighbourhoods builds its whole table anew at each read, so it is read once here, for
        // all twenty spots.
        foreach (var (area, spots, local) in Neighbourhoods)
        {
            // The area's own sayings come first and the two common greetings after them, which
            // makes four for the city: traffic, late, hello and lovely day. They are looked up
            // once for an area, and its spawners are all given the same array.
            AiChatBubble.saying[] sayings =
            [
                .. local.Concat(["townsfolk_hello", "townsfolk_lovelyday"]).Select(Saying),
            ];
            foreach (var spot in spots)
            {
                // The position is used as it stands. Nothing here looks up the land, as
                // TownPlan.Leave does for loose things, so a spot in the table has to bring the
                // right height with it.
                var spawner = people.Child($"Townsperson of {area.Id}", spot.Position, spot.Rotation);
                // An empty spot has nothing else to draw, so this speck is what comes into view.
                // Its draw distance is what makes SeenWithin hold; without the renderer there
                // would be nothing to see at the spot.
                spawner.Add(new MeshRenderer(Speck.Value) { DrawDistance = SeenWithin, CastsShadow = false });
                spawner.Add(new AISpawner { spawn = Template, m_dialogues = sayings });
            }
        }
    }

    /// <summary>A saying from the language files, cheery for a greeting, in English and the rest.</summary>
    public static AiChatBubble.saying Saying(string key) =>
        new()
        {
            text = Texts.Get(key),
            sayingHappinessLevel = Voices.ChatTakes - 1,
            localized = Texts.Records(text => new AiChatBubble.localize { localizedText = text(key) }),
        };

    /// <summary>
    /// The order matters: the puppet supplies the looks and joints, the animator is needed by the
    /// AICharacterAnimator, and the speech bubble refers to all of these.
    /// </summary>
    private static void Build(Node root)
    {
        var (looks, joints) = Puppets.Build(root);
        // The trigger names no clip to start from, unlike the fidgets below, so being grabbed need
        // not wait for a fidget to end. Flailing does not loop, and After leads back to Stand.
        var animator = new Animator(Stand).OnTrigger(Flail, Flailing).After(Flailing, Stand);
        for (var i = 0; i < Fidgets.Length; i++)
        {
            // The condition is tested long after the loop has ended, and a for loop has a single i
            // for all its rounds. Using i + 2 inside the lambda would make every fidget wait for
            // 6; the copy keeps 2, 3, 4 and 5 apart.
            var number = i + 2;
            // Starting only from Stand keeps a new number from cutting one fidget short with
            // another, or from breaking into the flailing.
            animator
                .When(a => a.Number(IdleNumber) == number, Fidgets[i], from: Stand)
                .After(Fidgets[i], Stand);
        }
        root.Add(animator);
        // A hand can only be joined to a body. This one is kinematic, so that pulling and knocks
        // do not push the person over.
        root.Add(new Body { IsKinematic = true });
        // Half of the capsule's height of 1.8, which puts its lower end at the feet. Only this
        // child is on the grabbable layer, not the root.
        var shape = root.Child("Body Shape", Vector3.Up * 0.9f);
        shape.Layer = Layers.Grabbable;
        shape.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f });

        // Range takes a first number and a count, so four fidgets give 2 to 5, the same numbers as
        // in the loop above. A clip added to Fidgets is picked up in both places. The flail comes
        // last, after all the idles.
        var moves = root.Add(
            new AICharacterAnimator
            {
                animator = animator,
                animations =
                [
                    .. Enumerable
                        .Range(2, Fidgets.Length)
                        .Select(number => new AICharacterAnimator.aiAnimation
                        {
                            parameter = "idle" + number,
                            parameterType = AICharacterAnimator.parameterTypes.Int,
                            intParameter = number,
                        }),
                    new() { parameter = Flail, parameterType = AICharacterAnimator.parameterTypes.Trigger },
                ],
            }
        );
        // The head turner is added to the root while this initialiser is being evaluated, and so
        // before the bubble itself. Voices for men and women are both supplied, whatever looks the
        // puppet was given.
        root.Add(
            new AiChatBubble
            {
                maleVoice = Voices.ManChat,
                femaleVoice = Voices.WomanChat,
                maleVoiceAngry = Voices.ManAngry,
                femaleVoiceAngry = Voices.WomanAngry,
                charAnimator = moves,
                headTurn = root.Add(new aiHeadTurn { head = joints[Head] }),
                cc = looks,
                bubblePoint = root.Child("Speech", Vector3.Up * AiChatBubble.BubbleHeight),
            }
        );
    }
}
