using Quollvane.Content.Templates;

namespace Quollvane.Content.Town;

/// <summary>
/// The pitch inside the stadium: boards round it with a gap toward the gate, a goal at either end, two levers by the
/// gap that start and call off a match, a score board over each goal, the ball and the four booster cars.
/// Blue defends the west goal and orange the east.
/// </summary>
public static class StadiumPitch
{
    /// <summary>From the centre spot to either goal line, and to the boards at the sides.</summary>
    public const float GoalLine = 28f;

    public const float Sideline = 18f;

    private const float BoardHeight = 1.2f;
    private const float BoardThickness = 0.3f;
    private const float GoalHalfWidth = 5f;
    private const float GoalHeight = 4f;
    private const float GoalDepth = 2f;

    /// <summary>Half the width of the gap in the north boards, which couriers walk through.</summary>
    private const float GapHalfWidth = 3.5f;

    /// <summary>The pitch's surface, above the land it stands on.</summary>
    public const float Surface = 0.26f;

    private const float SeenFrom = 200f;

    /// <summary>A lever stands at the height of a delivery terminal's, where a courier's hand finds it.</summary>
    private const float PostHeight = 0.8f;

    /// <summary>The centre spot, on the land under the pitch, facing north toward the gate.</summary>
    public static Place Centre => Area.StadiumCity.At(0f, -12f);

    /// <summary>Just inside the gap in the boards, facing the pitch.</summary>
    public static Place Gate => Centre.Moved(0f, Sideline - 2f, Surface).Turned(180f);

    /// <summary>By the gap, one either side, for the couriers who come in.</summary>
    public static Place[] Levers =>
        [Centre.Moved(-6f, Sideline - 1.5f, Surface), Centre.Moved(6f, Sideline - 1.5f, Surface)];

    /// <summary>Each car faces the other team's goal; a car drives toward its negative Z.</summary>
    public static Place OrangeLeft => Centre.Moved(14f, -6f, Surface + 0.4f).Turned(90f);
    public static Place OrangeRight => Centre.Moved(14f, 6f, Surface + 0.4f).Turned(90f);
    public static Place BlueLeft => Centre.Moved(-14f, 6f, Surface + 0.4f).Turned(-90f);
    public static Place BlueRight => Centre.Moved(-14f, -6f, Surface + 0.4f).Turned(-90f);

    /// <summary>The middle of the mouth of each goal, on its line.</summary>
    public static Place BlueGoal => Centre.Moved(-GoalLine, 0f, Surface);
    public static Place OrangeGoal => Centre.Moved(GoalLine, 0f, Surface);

    internal static void LayOut(TownPlan town) => town.Put(Pitch(), Centre);

    public static BoosterClubManager AddTo(Node scene)
    {
        var centre = Centre;
        var root = scene.Child("Stadium Match", centre.Position, centre.Rotation);
        root.Layer = Layers.IgnoreRays;
        Vector3 At(Place place) => place.Position - centre.Position;

        var levers = Levers.Select(place => Pedestal(root, At(place))).ToArray();
        var ball = root.Child("Ball Spawner", Vector3.Up * (Surface + BallGame.BallRadius + 0.2f))
            .Add(new objectSpawner { spawn = BallGame.Ball, spawnDistance = 90f });
        objectSpawner Car(Place place) =>
            root.Child("Booster Car Spawner", At(place), place.Rotation)
                .Add(new objectSpawner { spawn = VehicleTemplates.BoosterCar, spawnDistance = 60f });
        var (blue1, orange1) = Board(root, -1f);
        var (orange2, blue2) = Board(root, 1f);
        var manager = root.Add(
            new BoosterClubManager
            {
                joystick1 = levers[0],
                joystick2 = levers[1],
                blueGoal = Goal(root, -1f, BoosterClubGoal.GoalSide.blue),
                orangeGoal = Goal(root, 1f, BoosterClubGoal.GoalSide.orange),
                blueScore1 = blue1,
                blueScore2 = blue2,
                orangeScore1 = orange1,
                orangeScore2 = orange2,
                respawnPoint = root.Child("Match Respawn Point", At(Gate), Gate.Rotation),
                stadiumBall = ball,
                orangeBoosterCarLeft = Car(OrangeLeft),
                orangeBoosterCarRight = Car(OrangeRight),
                blueBoosterCarLeft = Car(BlueLeft),
                blueBoosterCarRight = Car(BlueRight),
                fireworks =
                [
                    .. (
                        (Vector3[])
                            [
                                new(-34f, 17f, -20f),
                                new(34f, 17f, -20f),
                                new(-34f, 17f, 20f),
                                new(34f, 17f, 20f),
                            ]
                    ).Select(spot => BallGame.AddFirework(root, spot)),
                ],
            }
        );
        OutOfBounds(root);
        root.Mirrored([.. levers.Select(lever => lever.Node)]);
        return manager;
    }

    /// <summary>A lever on a post, which starts a match when it is pulled toward the gap.</summary>
    private static joystick Pedestal(Node root, Vector3 foot)
    {
        // A courier who comes in through the gap pulls the lever toward themselves.
        var post = root.Child("Lever Post", foot);
        post.Add(new Body { IsKinematic = true });
        var lever = post.Child("Lever", Vector3.Up * PostHeight).AddLever();
        lever.tipId = "match";
        // The match looks for a lever above half way; like every lever of the town, this one is pulled back.
        lever.invertZ = true;
        return lever;
    }

    /// <summary>The trigger inside a goal's mouth, switched on only during a match.</summary>
    private static Node Goal(Node root, float side, BoosterClubGoal.GoalSide goalSide)
    {
        var goal = root.Child(
            $"{goalSide} Goal",
            new(side * (GoalLine + GoalDepth / 2f + 0.3f), Surface + GoalHeight / 2f, 0f)
        );
        goal.Add(
            new BoxCollider
            {
                Size = new(GoalDepth - 0.4f, GoalHeight - 0.2f, 2f * GoalHalfWidth - 0.4f),
                IsTrigger = true,
            }
        );
        goal.Add(new BoosterClubGoal { goalSide = goalSide });
        return goal;
    }

    /// <summary>Round the boards: a ball that goes over them, or out through the gap, is gone.</summary>
    private static void OutOfBounds(Node root)
    {
        foreach (
            var (center, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (new(0f, 4f, Sideline + 7f), new(80f, 8f, 12f)),
                    (new(0f, 4f, -Sideline - 7f), new(80f, 8f, 12f)),
                    (new(GoalLine + GoalDepth + 6f, 4f, 0f), new(10f, 8f, 2f * Sideline)),
                    (new(-GoalLine - GoalDepth - 6f, 4f, 0f), new(10f, 8f, 2f * Sideline)),
                ]
        )
        {
            var volume = root.Child("Out of Bounds", center);
            volume.Add(new BoxCollider { Size = size, IsTrigger = true });
            volume.Add(new DestroyOnEnter());
        }
    }

    /// <summary>A board on posts behind a goal, with a team's two panels, facing the centre spot.</summary>
    private static (Label3D Left, Label3D Right) Board(Node root, float side)
    {
        var board = root.Child(
            "Score Board",
            new(side * (GoalLine + 6f), 9f, 0f),
            Quaternion.Euler(yaw: side * 90f)
        );
        Label3D Panel(float across) =>
            board
                .Child("Score", new(across, 0f, -0.35f))
                .Add(
                    new Label3D
                    {
                        Size = 3f,
                        Color = Palette.White,
                        MaxWidth = 4f,
                        DrawDistance = SeenFrom,
                    }
                );
        // Seen from the centre spot, the board's right is its positive X.
        return (Panel(-2.3f), Panel(2.3f));
    }

    /// <summary>The floor, the lines, the boards, the goals, the lever posts and the score boards' frames.</summary>
    private static Model Pitch()
    {
        var pitch = new Model();
        pitch.Solid(
            new Solid(
                new(0f, Surface - 0.5f, 0f),
                new(2f * GoalLine + 8f, 1f, 2f * Sideline + 1f),
                Quaternion.Identity,
                Stuff.Stone,
                Grip.None
            )
        );
        var line = Palette.White;
        pitch.Add(Tile(0.25f, 2f * Sideline - 1f, line).At(0f, Surface + 0.005f, 0f));
        pitch.Add(Torus(6f, 0.12f, line, 24, 3).Scaled(1f, 0.05f, 1f).At(0f, Surface + 0.005f, 0f));
        foreach (var end in (float[])[-1f, 1f])
        {
            pitch.Add(
                Tile(0.25f, 2f * Sideline - 1f, line).At(end * (GoalLine - 0.2f), Surface + 0.005f, 0f)
            );
            pitch.Add(Tile(7f, 0.25f, line).At(end * (GoalLine - 3.5f), Surface + 0.005f, 9f).MirroredZ());
            pitch.Add(Tile(0.25f, 18f, line).At(end * (GoalLine - 7f), Surface + 0.005f, 0f));
            AddGoal(pitch, end);
            AddBoardFrame(pitch, end);
        }
        var paint = (float x) => x < 0f ? BallGame.Blue : BallGame.Orange;
        // The boards, with the gap in the north run.
        AddBoards(pitch, new(-GoalLine - GoalDepth, -Sideline), new(GoalLine + GoalDepth, -Sideline), paint);
        AddBoards(pitch, new(-GoalLine - GoalDepth, Sideline), new(-GapHalfWidth, Sideline), paint);
        AddBoards(pitch, new(GapHalfWidth, Sideline), new(GoalLine + GoalDepth, Sideline), paint);
        foreach (var end in (float[])[-1f, 1f])
        {
            AddBoards(
                pitch,
                new(end * (GoalLine + GoalDepth), -Sideline),
                new(end * (GoalLine + GoalDepth), -GoalHalfWidth),
                paint
            );
            AddBoards(
                pitch,
                new(end * (GoalLine + GoalDepth), GoalHalfWidth),
                new(end * (GoalLine + GoalDepth), Sideline),
                paint
            );
        }
        foreach (var lever in Levers)
        {
            var foot = lever.Position - Centre.Position;
            pitch.Block(
                Cylinder(0.18f, PostHeight, Palette.Steel, 8).On(foot.X, foot.Y, foot.Z),
                Seen.NotFar,
                Stuff.Metal
            );
            pitch.Add(Cylinder(0.3f, 0.08f, Palette.Iron, 8).On(foot.X, foot.Y, foot.Z));
        }
        return pitch;
    }

    private static void AddBoards(Model pitch, Vector2 from, Vector2 to, Func<float, Color> paint)
    {
        var (a, b) = (new Vector3(from.X, Surface, from.Y), new Vector3(to.X, Surface, to.Y));
        var along = b - a;
        var length = along.Length();
        var yaw = MathF.Atan2(along.X, along.Z) * Angle.ToDegrees - 90f;
        var middle = (a + b) / 2f;
        var pieces = Math.Max(1, (int)MathF.Round(length / 4f));
        for (var i = 0; i < pieces; i++)
        {
            var at = Vector3.Lerp(a, b, (i + 0.5f) / pieces);
            pitch.Add(
                Shape
                    .Merge(
                        BevelledBox(length / pieces - 0.04f, BoardHeight, BoardThickness, 0.04f, paint(at.X))
                            .On(),
                        Box(length / pieces, 0.16f, BoardThickness + 0.02f, Palette.White)
                            .At(0f, BoardHeight - 0.3f, 0f)
                    )
                    .Turned(yaw: yaw)
                    .At(at),
                Seen.NotFar
            );
        }
        pitch.Solid(
            new Solid(
                middle + Vector3.Up * BoardHeight,
                new(length, 2f * BoardHeight, BoardThickness),
                Quaternion.Euler(yaw: yaw),
                Stuff.Wood,
                Grip.None
            )
        );
    }

    /// <summary>White posts and a net, open toward the centre spot.</summary>
    private static void AddGoal(Model pitch, float end)
    {
        var x = end * GoalLine;
        var back = end * (GoalLine + GoalDepth);
        foreach (var z in (float[])[-GoalHalfWidth, GoalHalfWidth])
        {
            pitch.Block(
                Cylinder(0.15f, GoalHeight, Palette.White, 8).On(x, Surface, z),
                Seen.Always,
                Stuff.Metal
            );
            pitch.Add(
                Net(GoalDepth, GoalHeight).Turned(yaw: 90f).At((x + back) / 2f, Surface + GoalHeight / 2f, z)
            );
            pitch.Solid(
                new Solid(
                    new((x + back) / 2f, Surface + GoalHeight / 2f, z),
                    new(GoalDepth, GoalHeight, 0.1f),
                    Quaternion.Identity,
                    Stuff.Metal,
                    Grip.None
                )
            );
        }
        pitch.Add(
            Cylinder(0.15f, 2f * GoalHalfWidth, Palette.White, 8)
                .Turned(pitch: 90f)
                .At(x, Surface + GoalHeight, 0f),
            Seen.Always
        );
        pitch.Add(
            Net(2f * GoalHalfWidth, GoalHeight).Turned(yaw: 90f).At(back, Surface + GoalHeight / 2f, 0f)
        );
        pitch.Solid(
            new Solid(
                new(back + end * 0.1f, Surface + GoalHeight / 2f, 0f),
                new(0.2f, GoalHeight, 2f * GoalHalfWidth),
                Quaternion.Identity,
                Stuff.Metal,
                Grip.None
            )
        );
        pitch.Add(
            Net(GoalDepth, 2f * GoalHalfWidth)
                .Turned(pitch: 90f)
                .At((x + back) / 2f, Surface + GoalHeight, 0f)
        );
        pitch.Solid(
            new Solid(
                new((x + back) / 2f, Surface + GoalHeight + 0.05f, 0f),
                new(GoalDepth, 0.1f, 2f * GoalHalfWidth),
                Quaternion.Identity,
                Stuff.Metal,
                Grip.None
            )
        );
    }

    /// <summary>A net of white cords, upright and facing +Z.</summary>
    private static Shape Net(float width, float height)
    {
        var (across, up) = ((int)(width / 0.5f), (int)(height / 0.5f));
        return Shape.Merge(
            Box(0.04f, height, 0.04f, Palette.White).Row(across + 1, x: width / across),
            Box(width, 0.04f, 0.04f, Palette.White).Row(up + 1, y: height / up)
        );
    }

    /// <summary>The frame and the legs of a score board, which stands behind a goal.</summary>
    private static void AddBoardFrame(Model pitch, float end)
    {
        var x = end * (GoalLine + 6f);
        var frame = Shape.Merge(
            BevelledBox(11f, 5f, 0.5f, 0.1f, Palette.Ink),
            Panel(4.4f, 4.2f, end < 0f ? BallGame.Blue : BallGame.Orange)
                .Turned(yaw: 180f)
                .At(-2.3f, 0f, -0.26f),
            Panel(4.4f, 4.2f, end < 0f ? BallGame.Orange : BallGame.Blue)
                .Turned(yaw: 180f)
                .At(2.3f, 0f, -0.26f)
        );
        pitch.Add(frame.Turned(yaw: end * 90f).At(x, 9f, 0f), Seen.Always);
        foreach (var z in (float[])[-4f, 4f])
            pitch.Block(
                Box(0.4f, 6.5f, 0.4f, Palette.Steel).On(x + end * 0.2f, 0f, z),
                Seen.Always,
                Stuff.Metal
            );
    }
}
