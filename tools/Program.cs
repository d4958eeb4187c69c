namespace Quollvane.Tools;

internal static class Program
{
    // PENDING
    private static int Main() => 1;
}
