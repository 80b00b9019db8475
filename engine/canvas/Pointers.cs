/*
 * Offers static entry points for pointer handling that take no arguments and return nothing.
 */
namespace Cordon.Engine;

internal static class Pointers
{
    public static void Dispatch() { }

    public static void ReleaseAll() { }
}
