namespace Cordon.Tools;

internal static class Program
{
    private static int Main() => 0;
}
