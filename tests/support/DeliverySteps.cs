using Quollvane.Content.Tables;

namespace Quollvane.Tests.Support;

/// <summary>Playing deliveries, for tests and views.</summary>
public static class DeliverySteps
{
    public static int IdOf(string key) => DeliveryTable.All.Index().First(each => each.Item.Key == key).Index;

    extension(TestGame game)
    {
        public challengeManager Deliveries
        {
            get
            {
                game.Device.MakeCurrent();
                return challengeManager.manager
                    ?? throw new InvalidOperationException("This scene has no deliveries.");
            }
        }

        /// <summary>Stands the first courier before a delivery's terminal, and gives a pilot for it.</summary>
        public Autopilot StandAtTerminal(int id)
        {
            var spot = game.Deliveries.challenges[id].challengeSpawnPoint!;
            game.Place(spot.Position, spot.Angles.Y);
            game.Run(1f);
            return game.Pilot;
        }

        /// <summary>Starts the town's delivery that has a key, and waits for its parcels to land.</summary>
        public TestGame Start(string key)
        {
            game.StandAtTerminal(IdOf(key)).PullLever(IdOf(key));
            game.Run(1.5f);
            return game;
        }

        /// <summary>Goes through the menu that a pad's player opens, to one of its pages.</summary>
        public void OpenPage(int page, int slot = 0)
        {
            var nav = game.CourierIn(slot).pauseNav!;
            game.Pads[slot].Tap(PadButton.Start);
            game.Run(0.3f);
            nav.SelectGroup(page);
            game.Run(2f);
        }
    }

    extension(Autopilot pilot)
    {
        /// <summary>Pulls the lever of a delivery's terminal, which starts or cancels it.</summary>
        public bool PullLever(int id) =>
            pilot.Courier.Exists() && pilot.Pull(challengeManager.manager!.challenges[id].trigger!.joy.Node);

        /// <summary>Carries the next parcel of the running delivery past some points and into the goal.</summary>
        public bool DeliverParcel(params Vector3[] by)
        {
            var deliveries = challengeManager.manager!;
            if (Array.Find(deliveries.activePackages, each => each.Exists()) is not { } parcel)
                return false;
            var goal = deliveries
                .challenges[deliveries.activeId]
                .spawns.First(spawn => spawn.isGoalObject)
                .spawnPos;
            pilot.Carry(parcel, [.. by, goal]);
            pilot.LetGo();
            return pilot.Until(() => !parcel.Exists(), 3f);
        }
    }
}
