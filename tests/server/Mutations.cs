namespace Quollvane.Tests.Server;

internal static class Mutations
{
    private static readonly byte[] Extremes = [0, 1, 0x7F, 0x80, 0xFF];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) =>
        choices[random.Next(choices.Count)];

    public static byte[] Noise(this Random random, int longest)
    {
        var bytes = new byte[random.Next(1, longest)];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>The sample with a few bytes changed, added or cut off; now and then, noise instead.</summary>
    public static byte[] Mutate(this Random random, byte[] sample)
    {
        if (random.Next(10) == 0)
            return random.Noise(200);
        var bytes = sample.ToList();
        for (var changes = random.Next(4); changes > 0; changes--)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(5))
            {
                case 0:
                    bytes.RemoveRange(at + 1, bytes.Count - at - 1);
                    break;
                case 1:
                    bytes.InsertRange(at, random.Noise(6));
                    break;
                case 2:
                    bytes[at] = random.Pick(Extremes);
                    break;
                default:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
            }
        }
        return [.. bytes];
    }
}
