/*
 * Declares a static class without members, so it holds no state.
 */
namespace Quorvane.Testing;

internal static class Seed;
