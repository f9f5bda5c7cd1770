/*
 * Declares one empty, static type that holds no state and runs nothing.
 */
namespace FowlPlay.Kits;

internal static class AssemblyMarker
{
}
