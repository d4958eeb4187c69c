/*
 * Tests the markers, map, pings, emotes and area banners that players see. Positions are compared
 * in screen coordinates, found by projecting world points or reading layout rectangles, while
 * input comes from simulated pads, mouse, keyboard or fingers. Tests with several players look at
 * the last one's view, to show that results belong to that view and not to the whole screen.
 * Gestures are read from a courier's activeGestures list, which holds pings, emotes and chat
 * bubbles.
 */
using Quollvane.Content.Screens;
using Quollvane.Content.Town;
using static Quollvane.Game.Character.GestureManager;

namespace Quollvane.Tests.Game.Deliveries;

public class MarkerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Markers_lie_over_the_parcel_and_the_goal_or_at_the_edge_of_the_players_own_view(int players)
    {
        using var game = TestDepot.Open();
        // One player is already present, so counting starts at 1: for four players three are
        // added, and slot 3 is examined.
        for (var joined = 1; joined < players; joined++)
            game.AddPlayer();
        var slot = players - 1;
        game.Begin(TestDepot.Fragile);
        // With parcel 0 delivered, parcel 1 is the one left for the parcel marker to follow.
        game.DropInGoal(0);
        Vector2 MarkerAt(Predicate<markerManager.marker> kind) =>
            Array.Find(game.CourierIn(slot).m_markerManager.markers, kind)!.obj.Rect.OnScreen.Center;
        void AssertOver(Node target, Vector2 marker)
        {
            // Distance in pixels from the target's projected position to the centre of its marker:
            // sideways at most 1, vertically 20 to 41, so the icon sits beside the target's origin
            // without covering it.
            var offset =
                marker - game.CourierIn(slot).playerCamera.WorldToScreen(target.Position).AsVector2();
            Assert.Equal(0f, offset.X, 1f);
            Assert.InRange(offset.Y, 20f, 41f);
        }

        game.Place(new(10f, 0f, 40f), heading: 180f, slot);
        AssertOver(game.Deliveries.activePackages[1]!, MarkerAt(marker => marker.isPackageMarker));
        AssertOver(game.Deliveries.goalObject!, MarkerAt(marker => marker.isGoalMarker));
        Assert.Equal("110m", game.CourierIn(slot).Node.GetBelow<GoalMarkerDistance>()!.text.Text);

        // The goal lies at about heading 180 from here. Facing 110 it is some 70 degrees to the
        // right, and facing 70 about 110 degrees, behind the player; 260 and 300 mirror this on
        // the left.
        foreach (var (heading, side) in ((float, int)[])[(110f, 1), (70f, 1), (260f, -1), (300f, -1)])
        {
            game.Place(new(10f, 0f, 40f), heading, slot);
            var (view, marker) = (
                game.CourierIn(slot).playerCamera.PixelRect,
                MarkerAt(marker => marker.isGoalMarker)
            );
            Assert.True(view.Contains(marker));
            // Measured from the view's centre in view widths, so 0.5 is the edge. Multiplying by
            // side turns the left cases positive, and one range serves both.
            Assert.InRange(side * (marker.X - view.Center.X) / view.Width, 0.15f, 0.5f);
        }
    }

    [Fact]
    public void The_icons_on_the_map_cover_neither_one_another_nor_the_names_of_the_areas()
    {
        using var game = TestGame.In();
        game.Place(Places.Plaza.Position);
        game.OpenPage(PausePages.Map);
        var map = game.Courier.worldMap!;

        // Zero seconds leaves the map at its opening zoom. The second pass continues from there
        // and zooms in for 0.6 seconds.
        foreach (var zoomSeconds in (float[])[0f, 0.6f])
        {
            game.Pad.Hold(PadButton.RightShoulder);
            game.Run(zoomSeconds);
            game.Pad.Release(PadButton.RightShoulder);
            game.Run(1.5f);
            var icons = map.iconParent.Node.Children.Select(icon => icon.Rect.OnScreen).ToArray();
            var names = map.mapNames.Where(name => name.Alpha > 0f).Select(TextOnScreen).ToArray();
            // The lower bound keeps the overlap checks from passing merely because no icons were
            // found.
            Assert.InRange(icons.Length, 10, 100);
            // The area names show only at the opening zoom, so the second pass compares icons with
            // icons alone.
            Assert.Equal(zoomSeconds == 0f, names.Length > 0);

            List<string> covered = [];
            foreach (var (i, icon) in icons.Index())
            {
                // Icons are treated as circles. Two that are 20 wide collide when their centres
                // are closer than 19.5, the half pixel being tolerance.
                var radius = icon.Width / 2f;
                covered.AddRange(
                    icons[(i + 1)..]
                        .Where(other =>
                            Vector2.Distance(icon.Center, other.Center) < radius + other.Width / 2f - 0.5f
                        )
                        .Select(other => $"{icon.Center} and {other.Center}")
                );
                // Clamping the centre to the name's rectangle gives its nearest point. For a
                // centre at (0, 0), radius 10 and a name from (8, -5) to (40, 5), that point is
                // (8, 0), and 8 is less than 10: covered.
                covered.AddRange(
                    names
                        .Where(name =>
                            Vector2.Distance(icon.Center, Vector2.Clamp(icon.Center, name.Min, name.Max))
                            < radius
                        )
                        .Select(name => $"{icon.Center} and the name at {name.Center}")
                );
            }
            Assert.Empty(covered);
        }

        static Rect TextOnScreen(Label name)
        {
            // A label's box can be larger than its words, so the text size is scaled to the screen
            // and centred in the box. A box 200 wide drawn 100 wide halves a text of 120 to 60.
            var (box, text) = (
                name.Rect.OnScreen,
                name.TextSize * name.Rect.OnScreen.Width / name.Rect.Extent.X
            );
            return new(box.Center.X - text.X / 2f, box.Center.Y - text.Y / 2f, text.X, text.Y);
        }
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(4, 0.5f)]
    public void A_ping_on_the_map_lands_at_the_place_under_the_sight(int players, float zoomSeconds)
    {
        using var game = TestGame.In();
        for (var joined = 1; joined < players; joined++)
            game.AddPlayer();
        var (slot, pad) = (players - 1, game.Pads[players - 1]);
        game.Place(Places.CityGate.Position, slot: slot);
        game.OpenPage(PausePages.Map, slot);
        var map = game.CourierIn(slot).worldMap!;
        // The player's own icon is the last child at this moment. It is fetched before the ping,
        // because a later addition could take that position.
        var (sight, ownIcon) = (map.iconParent.Node.Parent!.Rect, map.iconParent.Node.Children[^1].Rect);

        pad.Hold(PadButton.RightShoulder);
        game.Run(zoomSeconds);
        pad.Release(PadButton.RightShoulder);
        Vector2 Offset() => ownIcon.OnScreen.Center - sight.OnScreen.Center;
        // The condition is never true, so this steers for the full six seconds. The push shrinks
        // with the distance, 40 pixels giving a value of 1 and 10 pixels 0.25, so the icon settles
        // under the sight instead of swinging past it.
        game.Pilot.Until(() => false, 6f, () => pad.LeftStick = Offset() / 40f);
        pad.LeftStick = default;
        pad.Tap(PadButton.South);

        // Read from the first player's list although the last player pinged, so with four players
        // it also shows that the ping is shared.
        var ping = game.Courier.m_gestureManager.activeGestures.Single(marker =>
            marker.gestureType == gestureTypes.ping
        );
        // The player stands at the gate, so with their icon under the sight the ping should land
        // there, within 2.5 units.
        Assert.InRange(Vector3.Distance(ping.targetPosition, Places.CityGate.Position), 0f, 2.5f);
    }

    [Fact]
    public void The_map_is_worked_and_left_by_mouse_alone()
    {
        using var game = TestGame.In(TestScenes.Island(size: 2000f), keyboard: true);
        game.Keyboard.Tap(Key.Escape);
        game.Run(0.5f);
        game.Mouse.Click(Stage.Find("pause_map")!.Rect.OnScreen.Center);
        game.Run(1f);
        // This refers to the list itself, so the later checks see pings added after this line.
        var (map, pings) = (game.Courier.worldMap!, game.Courier.m_gestureManager.activeGestures);
        // No pings yet: the click that opened the map must not also place one.
        Assert.Equal((true, false, 0), (map.isActive, Display.CursorVisible, pings.Count));

        game.Mouse.Scroll(4f);
        game.Mouse.MoveBy(new(200f, 0f));
        game.Run(1f);
        game.Mouse.Click();
        Assert.True(map.iconParent.Node.LocalScale.X > 3f);
        // The mouse moved right before the click, so the ping must lie at a positive X; the range
        // is wide because it depends on the zoom.
        Assert.InRange(Assert.Single(pings).targetPosition.X, 50f, 400f);

        // A right click goes back one level only: the map closes, while the pause menu stays open
        // and the cursor returns.
        game.Mouse.Click(MouseButton.Right);
        Assert.Equal(
            (false, true, true),
            (map.isActive, game.Courier.controls.pMenu.active, Display.CursorVisible)
        );
    }

    [Fact]
    public void The_map_is_opened_worked_and_left_by_touch_alone()
    {
        var island = TestScenes.Island(size: 2000f);
        using var game = new TestGame(
            configure: options => options with { TouchScreen = true },
            scenes: island
        ).Enter(island.Name);
        game.Fingers.Tap(new(100f, 400f));
        game.Fingers.Tap(Stage.Find(Actions.OpenMap)!.Rect.OnScreen.Center);
        game.Run(1f);
        var (map, pings) = (game.Courier.worldMap!, game.Courier.m_gestureManager.activeGestures);

        // A drag must only move the map. Lifting the finger must not count as a tap, so there is
        // still no ping.
        game.Fingers.Drag(new(640f, 400f), new(640f, 300f));
        game.Run(1f);
        Assert.Empty(pings);
        // Taps where the drag began; as the map has moved, the ping lands well away from the
        // start, at positive Z.
        game.Fingers.Tap(new(640f, 400f));
        game.RunFrames();
        Assert.InRange(Assert.Single(pings).targetPosition.Z, 120f, 400f);

        // This button leaves the pause menu altogether, not just the map.
        game.Fingers.Tap(map.backToGameButton!.Rect.OnScreen.Center);
        Assert.False(game.Courier.controls.pMenu.active);
    }

    [Fact]
    public void A_player_shows_one_emote_at_a_time_to_everyone_and_a_new_ping_replaces_their_last()
    {
        using var game = TestGame.In(TestScenes.Island());
        var pad = game.AddPlayer();
        game.Run(2f);
        // Compares the whole list in order for all couriers, so an extra, missing or misplaced
        // gesture fails as well.
        void AssertShown(params gestureTypes[] types) =>
            Assert.All(
                game.Roster.Couriers,
                courier =>
                    Assert.Equal(
                        types,
                        courier.m_gestureManager.activeGestures.Select(marker => marker.gestureType)
                    )
            );

        pad.Tap(PadButton.Left);
        // Pressed while the first emote is still showing, so it must be ignored.
        pad.Tap(PadButton.Right);
        AssertShown(gestureTypes.happy);
        game.Run(3f);
        pad.Tap(PadButton.Right);
        pad.Tap(PadButton.Up);
        var first = game.Courier.m_gestureManager.activeGestures[^1];
        // A second ping right after the first has no effect, which is why the same marker is
        // expected below.
        pad.Tap(PadButton.Up);
        Assert.Same(first, game.Courier.m_gestureManager.activeGestures[^1]);
        AssertShown(gestureTypes.mad, gestureTypes.ping);

        game.Run(3f);
        // After three seconds the emote has expired and a new ping is accepted; it replaces the
        // earlier one, whose marker object must be gone.
        pad.Tap(PadButton.Up);
        AssertShown(gestureTypes.ping);
        Assert.False(first.markerObject.Exists());
    }

    [Fact]
    public void A_chat_bubble_grows_with_its_text_and_replaces_the_one_before()
    {
        using var game = TestGame.In(TestScenes.Island());
        var layer = game.Courier.m_gestureManager;

        // This bubble would last five seconds, so its absence half a second later can only come
        // from being replaced.
        layer.AddAiChatBubbleGesture(game.Courier.ragdoll, default, "Hello", 5f);
        layer.AddAiChatBubbleGesture(
            game.Courier.ragdoll,
            default,
            "Who left this sofa in the middle of the road, and where is the van?",
            1f
        );
        game.Run(0.5f);

        var bubble = Assert.Single(layer.activeGestures).markerObject;
        // The expected height belongs to this exact sentence and its line breaks; changing the
        // wording can change it.
        Assert.Equal(146f, bubble.Children[0].Rect.Size.Y);
        Assert.False(bubble.GetBelow<Label>()!.Overflows);
    }

    [Fact]
    public void Entering_an_area_shows_its_banner_and_reaching_its_heart_an_achievement()
    {
        using var game = TestGame.In();
        // Only X is overridden, which puts the player to the side on a line ten units beyond the
        // gate, so that the area can be entered on foot.
        game.Place(Places.CityGate.Moved(forward: 10f).Position with { X = 200f });
        game.Run(1f);
        var banner = game.Courier.Node.GetBelow<AreaUIManager>()!;

        // Steering is repeated until the banner appears, and the test fails if that takes more
        // than six seconds.
        Assert.True(
            game.Pilot.Until(() => banner.isActive, 6f, () => game.Pilot.Steer(Vector3.Right, run: true))
        );
        Assert.Equal("Big City", banner.areaText.Text);
        // The total is left open, so adding deliveries to the city does not break the test.
        Assert.Matches(@"^0/\d+$", banner.challengeCountText.Text);

        game.Pilot.Stop();
        game.Place(Places.Plaza.Position);
        game.Run(7f);
        // The exact list also shows that no other achievement was completed along the way.
        Assert.Equal(
            ["achievement_bigCity"],
            AchievementManager
                .manager!.achievements.Where(entry => entry.completed)
                .Select(entry => entry.name)
        );
    }
}
