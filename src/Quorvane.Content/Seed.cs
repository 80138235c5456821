/*
 * Declares an empty static class, with no members and no state.
 */
namespace Quorvane.Content;

internal static class Seed;
