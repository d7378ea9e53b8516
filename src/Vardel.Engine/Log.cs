/*
 * Declares a static class that has no members and keeps no state.
 */
namespace Vardel.Engine;

public static class Log;
