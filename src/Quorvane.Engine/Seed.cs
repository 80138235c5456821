/*
 * Declares a static class without members, so nothing here runs.
 */
namespace Quorvane.Engine;

internal static class Seed;
