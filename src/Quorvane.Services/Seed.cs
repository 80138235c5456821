/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace Quorvane.Services;

internal static class Seed;
