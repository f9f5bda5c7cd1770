/*
 * Declares an empty internal static type that carries no state or behaviour.
 */
namespace FowlPlay.Game;

internal static class AssemblyMarker
{
}
