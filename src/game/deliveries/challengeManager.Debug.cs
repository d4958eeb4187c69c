namespace Quollvane.Game.Deliveries;

// Aids for developers, which the game itself never calls.
public sealed partial class challengeManager
{
    private static readonly int[] CheatedGolds = [0, 10, 25, 100];

    /// <summary>0 resets every record; 1 to 3 give gold to the first 10, 25 or 100; more gives random medals.</summary>
    public void CheatChallengeProgress(int num)
    {
        for (var id = 0; id < challenges.Length; id++)
        {
            var delivery = challenges[id];
            if (num == 0)
                progress[id] = new();
            else if (num >= CheatedGolds.Length)
                Fake(
                    id,
                    Dice.Pick([
                        delivery.goldTime * 0.99f,
                        delivery.silverTime * 0.99f,
                        delivery.silverTime * 1.01f,
                    ])
                );
            else if (id < CheatedGolds[num])
                Fake(id, delivery.IsFragile ? 0f : 0.5f);
        }
        SaveManager.SaveDeliveryProgress(progress);
        UpdateChallengeProgress();

        void Fake(int id, float score)
        {
            progress[id] = new() { award = CheckAwardType(id, score) };
            KeepBestScore(id, score);
        }
    }

    /// <summary>Marks the goal of every delivery with a cube.</summary>
    public void TestSpawnEndPositions()
    {
        var cube = Platform.Modelling.Shapes.Box(Vector3.One, Color.White).ToMesh();
        for (var id = 0; id < challenges.Length; id++)
            foreach (var goal in challenges[id].spawns.Where(spawn => spawn.isGoalObject))
                Node.Child($"cEndTrigger{id}", Node.ToLocal(goal.spawnPos)).Add(new MeshRenderer(cube));
    }
}
