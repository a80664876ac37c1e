using System;

/// <summary>
/// The chance rules of the charming fumes and puffs: the weaker a zombie (armour counted), the likelier;
/// colour marks make it likelier still. A draw at or above the threshold charms.
/// </summary>
public static class CharmAttempt
{
    /// <summary>Above this share of its health a zombie is as hard to charm as it gets.</summary>
    public const float HalfHealth = 0.5f;
    /// <summary>The floor of the threshold, lowered by each mark's share.</summary>
    public const float Floor = 0.75f;
    /// <summary>What each colour mark takes off.</summary>
    public const float PerMark = 0.05f;

    /// <summary>2 f below half health, else 1, with f the share of health and worn armour left.</summary>
    public static float Weakness(Zombie z)
    {
        float f = (z.theHealth + z.theFirstArmorHealth) / (z.theMaxHealth + z.theFirstArmorMaxHealth);
        return f > HalfHealth ? 1 : 2 * f;
    }

    /// <summary>The threshold with colour marks: √(a - c), never below 0.75 - c; none (the attempt fails) when a is below c.</summary>
    public static float Threshold(float a, int marks)
    {
        float c = PerMark * marks;
        if (a - c < 0) return float.PositiveInfinity;
        return Math.Max(MathF.Sqrt(a - c), Floor - c);
    }

    /// <summary>The threshold without marks: the larger of √a and 0.75.</summary>
    public static float Threshold(float a) => Math.Max(MathF.Sqrt(a), Floor);

    /// <summary>Colour marks the zombie carries.</summary>
    public static int Marks(Zombie z)
    {
        int n = 0;
        var marks = z.controlledLevel;
        for (int i = 0; i < marks.Length; i++) if (marks[i]) n++;
        return n;
    }

    /// <summary>One draw from 0 to 1, both included, against a threshold.</summary>
    public static bool Draw(float threshold) => Random.Range(0f, 1f) >= threshold;
}
