namespace PlaitQuest.Content;

/// <summary>What a head of hair is built for.</summary>
public enum HairForm
{
    Run,

    /// <summary>For slow devices: the run's hair with fewer triangles.</summary>
    Light,

    /// <summary>Down to her hips, and hanging rather than trailing.</summary>
    Showroom,
}
