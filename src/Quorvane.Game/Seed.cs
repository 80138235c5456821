/*
 * Declares an empty static class, with no members and no state.
 */
namespace Quorvane.Game;

internal static class Seed;
