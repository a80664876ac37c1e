/// <summary>The percentage captions of the volume sliders, made once so moving a slider allocates nothing.</summary>
public static class VolumeCaption
{
    private static readonly string[] Percent = Make();

    private static string[] Make()
    {
        var all = new string[101];
        for (int i = 0; i <= 100; i++) all[i] = i + "%";
        return all;
    }

    /// <summary>The caption of a volume from 0 to 1.</summary>
    public static string Of(float volume) => Percent[(int)Mathf.Clamp(System.MathF.Round(volume * 100), 0, 100)];
}
