using System;

namespace Game.Hosting
{
    /// <summary>
    /// Marks a class-wide field that is built once per process and only read after that (the stand-in
    /// catalogue): every run shares it, so it needs no reset between runs. Whatever it holds must never be
    /// written by a run.
    /// </summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class SharedAcrossRunsAttribute : Attribute { }
}
