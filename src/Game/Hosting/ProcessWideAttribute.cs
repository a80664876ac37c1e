using System;

namespace Game.Hosting
{
    /// <summary>
    /// Marks a class-wide field that every run in the process shares on purpose, because no run can tell it
    /// apart from a fresh one: the stand-in catalogue (built once, only read after that) and the painting's
    /// scratch pool (its contents are cleared before each use). It needs no reset between runs.
    /// </summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class ProcessWideAttribute : Attribute { }
}
