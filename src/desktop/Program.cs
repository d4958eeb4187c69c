namespace Quollvane.Desktop;

internal static class Program
{
    // PENDING
    private static int Main() => 1;
}
