/*
 * Sends log lines from static calls to the current world's platform, or to standard error while no
 * world exists, so logging also works before one is set up.
 */
using System;

namespace Engine
{
    public enum LogLevel { Log, Warning, Error }

    public readonly record struct LogLine(LogLevel level, string text);

    /// <summary>The debug log; the platform decides where lines go (console, the headless host's capture).</summary>
    public static class Debug
    {
        private static void Write(LogLevel level, object? message)
        {
            // A null message, or one whose ToString returns null, is written as the word Null.
            string text = message?.ToString() ?? "Null";
            if (World.HasCurrent) World.Current.platform.Log(level, text);
            else Console.Error.WriteLine($"[{level}] {text}");
        }

        public static void Log(object? message) => Write(LogLevel.Log, message);
        public static void LogWarning(object? message) => Write(LogLevel.Warning, message);
        public static void LogError(object? message) => Write(LogLevel.Error, message);
        public static void LogException(Exception e) => Write(LogLevel.Error, e.ToString());
    }
}
