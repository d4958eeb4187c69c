/*
 * Puts the tutorial together from the places in TutorialCourse and the models in TutorialScenery.
 * Build adds the managers, the sea and the land first, then the captions, and then the things that
 * need them: the parcels, the cart and the end of the opening shots. One tutorialText component
 * shows every lesson, and is reached in three ways: from trigger zones along the course, from the
 * parcels and the cart, and from the callback that follows the opening. A lesson is passed around
 * as its number in the Lesson enum, which is also its index in the caption array.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;
using static Quollvane.Content.Scenes.Tutorial.TutorialCourse;

namespace Quollvane.Content.Scenes.Tutorial;

/// <summary>A short course that teaches a new courier the job, one caption at a time, and ends at a teleporter to town.</summary>
public static class TutorialScene
{
    private const float CaptionSeconds = 9f;

    public static readonly Scene Scene = new(SceneNames.Tutorial, Build);

    /// <summary>A caption's number is its place in this list, and its key "tutorial_" and its name.</summary>
    public enum Lesson
    {
        /// <summary>
        /// Shown when the opening ends. The lift and loaded lessons are shown by a grappled parcel
        /// and by the cart, and the others by zones that AddCaptions lays across the course.
        /// </summary>
        move,
        run,
        jump,
        grab,
        lift,
        loaded,
        lever,
        zipline,
        teleporter,
    }

    private static void Build(Node scene)
    {
        // Each point keeps the height of the place it is taken from and changes only where it lies
        // on the course, so moving a terrace up or down moves its checkpoint too. The second also
        // goes back to X = 0, because the lever stands 3 to the left of the path.
        Vector3[] checkpoints =
        [
            ParcelStack with
            {
                Z = 39f,
            },
            Lever with
            {
                X = 0f,
                Z = 60f,
            },
            ZiplineTop with
            {
                Z = 79f,
            },
            Teleporter with
            {
                Z = 138f,
            },
        ];
        Playable.AddManagers(scene, Start, respawnPoints: checkpoints.Select(point => (point, 0f)));
        // The only map is the town's.
        scene.GetBelow<TouchCanvasController>()!.Node.Find(Actions.OpenMap)!.Active = false;
        scene.Child("Sky").Add(new Atmosphere { SeaLevel = waterTrigger.SeaLevel });
        Waters.AddSea(scene);
        AddScenery(scene);
        AddMenuHint(scene);
        scene.Child("Cursor").Add(new SetMouseState { onEnable = true });

        // Has to come before the parcels and the opening, since both hold on to this component in
        // their callbacks.
        var captions = AddCaptions(scene);
        AddParcelLesson(scene, captions);
        // The console in TutorialScenery is 0.85 high (0.75 plus a top of 0.1), so the lever sits
        // on it. Change the two together.
        TutorialBridge.AddTo(scene, scene.Child("Lever", Lever + Vector3.Up * 0.85f).AddLever());
        // The heights are those the gantries are built with, so the cable meets their hooks: it
        // runs from y = 2 + 3.05 = 5.05 down to y = -5.4 + 4.1 = -1.3.
        scene.AddZipline(
            ZiplineTop + Vector3.Up * TutorialScenery.TopCableHeight,
            ZiplineFoot + Vector3.Up * TutorialScenery.FootCableHeight
        );
        scene.Child(Teleporters.Pad, Teleporter).Require<teleporter>().tutorialTeleporter = true;
        // The first caption waits for the end of the opening, so it does not come up during the
        // camera shots.
        AddOpening(scene).onCutsceneEnd = () => captions.showTutorial((int)Lesson.move);
    }

    private static void AddScenery(Node scene)
    {
        var land = scene.Child("Islands");
        land.Layer = Layers.Ground;
        land.Add(new MeshRenderer(TutorialScenery.Land.Value));
        // The collider uses the very mesh that is drawn, so a change to the islands changes the
        // ground underfoot as well.
        land.Add(new MeshCollider { Mesh = TutorialScenery.Land.Value });
        foreach (var stretch in TutorialScenery.Stretches.Value)
            TownScenery.AddModel(land, stretch);
        // Centred on the gateway's beam, which spans 4.9 to 6.2 in height. The beam is 1.1 deep,
        // so its front is at z = -0.55 and the letters stand 0.03 before it.
        scene.Lettering(
            "tutorial_school",
            Arch + new Vector3(0f, 5.55f, -0.58f),
            0.85f,
            Palette.Paper,
            width: 9f
        );
    }

    /// <summary>What the player is playing with and, except by touch, which has its own button, how to open the menu.</summary>
    private static void AddMenuHint(Node scene)
    {
        var screen = scene.Screen("Menu Hint").Node;
        screen.Add(new MenuCurtain());
        var badge = screen
            .Plate(
                "Device",
                Theme.Ink with
                {
                    A = 0.92f,
                },
                Pin.At(Anchor.TopRight, -16f, -16f, 52f, 52f),
                Image.Round
            )
            .Node;
        // The three pictures fill the same badge, one over the other; ControllerMapOnEnable is
        // handed all of them.
        Node Picture(Texture icon) => badge.Icon(icon, Pin.Fill(10f)).Node;
        badge.Add(
            new ControllerMapOnEnable
            {
                keyboardImage = Picture(Icons.Keys),
                controllerImage = Picture(Icons.Gamepad),
                screenImage = Picture(Icons.Swipe),
            }
        );
        // Starts 76 from the right edge: the badge's margin of 16, its width of 52 and a gap of 8.
        // The text is looked up once, when the scene is built.
        var hint = screen.PromptPill(
            "Hint",
            Pin.At(Anchor.TopRight, -76f, -16f, 0f, 52f),
            LocalizationManager.GetLocalizedValue("tutorial_menu"),
            padding: 16f
        );
        screen.Add(new PlatformDependentMobileButton { platformDependentImage = hint.Node.Parent! });
    }

    private static tutorialText AddCaptions(Node scene)
    {
        // Serves both as the place where the bar is built and as its resting place, so the bar
        // starts where it rests between captions.
        const float hidden = -200f;
        var prompt = scene
            .Screen("Captions")
            .Node.PromptPill("Caption", Pin.At(Anchor.Bottom, 0f, hidden, 0f, 64f));
        // The bar is moved rather than the text inside it, so that the plate and the words travel
        // together.
        var bar = prompt.Node.Parent!;
        bar.Add(new MenuCurtain());
        // Enum.GetValues gives the lessons in order of value, so that each caption's index equals
        // its (int)Lesson. Giving the enum values with gaps would break that match.
        var captions = bar.Add(
            new tutorialText
            {
                tutorial =
                [
                    .. Enum.GetValues<Lesson>()
                        .Select(lesson => new tutorialText.tutorialContent(
                            $"tutorial_{lesson}",
                            CaptionSeconds,
                            touchText: lesson == Lesson.run ? "tutorial_run_touch" : null
                        )),
                ],
                text = prompt,
                textRect = bar.Rect,
                activePos = 24f,
                inactivePos = hidden,
            }
        );

        // A lesson that can hold a player up comes again for whoever is still moving about there.
        void Teach(Lesson lesson, Vector3 place, float depth, bool once)
        {
            // X is set to 0 so that a zone lies across the whole path even when its place is off
            // to one side, as the lever is. At 40 wide it reaches past the fences at 13 on either
            // side, and at 14 high it also catches someone in mid-jump.
            var zone = scene.Child($"Lesson {lesson}", place with { X = 0f });
            zone.Layer = Layers.IgnoreRays;
            zone.Add(new BoxCollider { IsTrigger = true, Size = new(40f, 14f, depth) });
            zone.Add(
                new tutorialTrigger
                {
                    tutorial = captions,
                    tutorialId = (int)lesson,
                    useOnce = once,
                }
            );
        }

        Teach(Lesson.run, Arch, 2f, once: true);
        // Covers z = 22 to 26, just short of the step up at z = 28.
        Teach(Lesson.jump, LowTerrace + Vector3.Back * 4f, 4f, once: false);
        Teach(Lesson.grab, ParcelStack + Vector3.Back * 4f, 2f, once: true);
        // Covers z = 59 to 63, which takes in the checkpoint at z = 60.
        Teach(Lesson.lever, Lever + Vector3.Back * 2f, 4f, once: false);
        Teach(Lesson.zipline, ZiplineTop + Vector3.Back * 4f, 4f, once: false);
        Teach(Lesson.teleporter, ZiplineFoot + Vector3.Forward * 4f, 6f, once: true);
        return captions;
    }

    private static void AddParcelLesson(Node scene, tutorialText captions)
    {
        foreach (
            var (x, z, yaw) in ((float, float, float)[])[(0f, 0f, 8f), (-3f, 1f, 30f), (3.2f, -0.5f, -20f)]
        )
        {
            var parcel = scene.Child(
                LooseThings.Carton.Template,
                ParcelStack + new Vector3(x, 0.5f, z),
                Quaternion.Euler(yaw: yaw)
            );
            // All three parcels carry the event, so it does not matter which one is taken first.
            parcel.Add(new grappleEvent { OnGrapple = () => captions.showTutorial((int)Lesson.lift) });
            parcel.Add(new ButtonTipNode { buttonType = ButtonTipManager.buttons.ltAndRt });
        }
        // The trigger spans 1.05 to 1.55 above the ground, just over the cart's floor at 0.97, and
        // is narrower than that floor, so a parcel has to be on or over the cart to touch it.
        var bed = scene.Child("Cart Bed", Cart + Vector3.Up * 1.3f);
        bed.Layer = Layers.IgnoreRays;
        bed.Add(new BoxCollider { IsTrigger = true, Size = new(1.8f, 0.5f, 1.8f) });
        bed.Add(new CartBed { captions = captions });
    }

    /// <summary>From the beach back along the cable, and then down the course to behind the courier.</summary>
    private static cutscene AddOpening(Node scene)
    {
        var opening = scene.Child("Opening");
        cutscene.cameraSetup Shot(
            Vector3 from,
            Vector3 to,
            Vector3 subject,
            cutscene.fadeTypes fade,
            float seconds
        )
        {
            // Faces the subject from the start, so the first frame is already aimed. The two
            // points must differ for there to be a direction.
            var camera = opening.Child("Shot", from, Quaternion.Facing(subject - from));
            camera.Add(new Camera { Order = 10 });
            // The move gets the same number of seconds as the shot stays on screen, so the two end
            // together.
            camera.Add(
                new cameraDolly
                {
                    transitionType = cameraDolly.transitionTypes.smoothLerp,
                    transitionTime = seconds,
                    endPosition = to,
                    lookAtTarget = opening.Child("Subject", subject),
                }
            );
            return new()
            {
                camera = camera,
                fadeType = fade,
                screenTime = seconds,
                fadeInSpeed = 2.5f,
                fadeOutSpeed = 2.5f,
                fadeInColor = Palette.Paper,
                fadeOutColor = Palette.Paper,
            };
        }

        return opening.Add(
            new cutscene
            {
                playOnAwake = true,
                fadeOutOnStart = false,
                cameras =
                [
                    Shot(
                        new(26f, 9f, 168f),
                        new(30f, 17f, 120f),
                        ZiplineTop,
                        cutscene.fadeTypes.fadeInAndOut,
                        3f
                    ),
                    Shot(
                        new(-24f, 20f, 58f),
                        new(-9f, 7f, 16f),
                        Start + Vector3.Up,
                        cutscene.fadeTypes.fadeInAndOut,
                        3f
                    ),
                ],
            }
        );
    }

    /// <summary>Cheers the first parcel that is lifted onto the cart.</summary>
    private sealed class CartBed : Component
    {
        public required tutorialText captions;

        protected override void OnTriggerEnter(Collider other)
        {
            // Only things on the grabbable layer count, so a courier who climbs onto the cart sets
            // nothing off. The test of Enabled turns away every parcel after the first.
            if (!Enabled || other.Node.Layer != Layers.Grabbable)
                return;
            Enabled = false;
            Stage.Spawn(Effects.Confetti, Node.Position);
            sfxManager.sfx?.PlayLocalSound("ui-press");
            captions.showTutorial((int)Lesson.loaded);
        }
    }
}
