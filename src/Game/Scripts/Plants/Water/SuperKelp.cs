/// <summary>A kelp that also lobs squash shots into three rows.</summary>
public class SuperKelp : Tanglekelp
{
    // TODO(plant kinds)
}
