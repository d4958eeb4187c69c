/*
 * Builds the drawbridge as one node at its far hinge and lowers it once. AddTo hangs the mesh, the
 * colliders, the sound and the component on that node; OnStep then waits for the lever and turns
 * the kinematic body a little each step. The field pitch is the whole state: 75 is waiting,
 * anything between is falling, and 0 is down, which nothing here undoes.
 */
namespace Quollvane.Content.Scenes.Tutorial;

/// <summary>The tutorial's drawbridge. One pull of its lever lets it down for good.</summary>
public sealed class TutorialBridge : Component
{
    private const float RaisedPitch = 75f;
    private const float DegreesPerSecond = 35f;
    private const float Pulled = -0.5f;
    private const float Width = 4f;
    private const float Length = TutorialCourse.BridgeLength;

    /// <summary>
    /// Moved back by half its length, so the hinge end lies at the node's origin and the planks run
    /// to z = -9. Turning the node therefore swings the near end.
    /// </summary>
    private static readonly Lazy<Mesh> Deck = new(() =>
        Shape
            .Merge(
                Many(
                    15,
                    i =>
                        Box(Width, 0.14f, 0.56f, Palette.Wood.Shaded(i % 2 == 0 ? 1f : 0.9f))
                            .At(0f, 0f, 0.6f * (i - 7))
                ),
                Box(0.3f, 0.3f, Length, Palette.DarkWood).At(1.5f, -0.22f, 0f).Mirrored(),
                Box(0.14f, 1f, 0.14f, Palette.White).On(Width / 2f).Row(5, z: 2.15f).Mirrored(),
                Box(0.18f, 0.14f, Length - 0.2f, Palette.Red).At(Width / 2f, 1f, 0f).Mirrored()
            )
            .At(0f, 0f, -Length / 2f)
            .ToMesh()
    );

    public required joystick lever;
    public required Body deck;
    public required SoundSource winch;

    private float pitch = RaisedPitch;

    public bool IsDown => pitch == 0f;

    public static void AddTo(Node scene, joystick lever)
    {
        // This turn has to match the first value of pitch, or the deck would jump when it starts
        // to fall.
        var bridge = scene.Child(
            "Drawbridge",
            TutorialCourse.BridgeHinge,
            Quaternion.Euler(pitch: RaisedPitch)
        );
        bridge.Layer = Layers.Ground;
        var deck = bridge.Add(new Body { IsKinematic = true });
        bridge.Add(new MeshRenderer(Deck.Value));
        bridge.Add(new SurfaceCheck { surfaceType = SurfaceCheck.surfaceTypes.wood });
        bridge.Add(
            new BoxCollider { Size = new(Width, 0.3f, Length), Center = new(0f, -0.1f, -Length / 2f) }
        );
        foreach (var side in (int[])[-1, 1])
            bridge.Add(
                new BoxCollider
                {
                    Size = new(0.2f, 1f, Length),
                    Center = new(side * Width / 2f, 0.5f, -Length / 2f),
                }
            );
        var winch = bridge.Add(
            new SoundSource
            {
                Clip = Sounds.Noises.Servo,
                Loop = true,
                MinDistance = 15f,
            }
        );
        bridge.Add(
            new TutorialBridge
            {
                lever = lever,
                deck = deck,
                winch = winch,
            }
        );
    }

    protected override void OnStep()
    {
        // The lever counts only while pitch is still exactly 75, so letting go halfway does not
        // stop the fall.
        if (IsDown || (pitch == RaisedPitch && lever.vertical > Pulled))
            return;
        // True only in the step that starts the fall, so the looping sound starts once; it has to
        // be tested before pitch changes.
        if (pitch == RaisedPitch)
            winch.Play();
        // The fall takes 75 / 35, about 2.1 seconds. IsDown needs pitch to land on exactly 0.
        pitch = Blend.Toward(pitch, 0f, DegreesPerSecond * Time.Step);
        deck.MoveRotation(Quaternion.Euler(pitch: pitch));
        if (!IsDown)
            return;
        winch.Stop();
        sfxManager.sfx?.playSoundAtPosition("metal7", Node);
    }
}
