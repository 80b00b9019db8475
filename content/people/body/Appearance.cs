namespace Cordon.Content;

/// <summary>All that makes one model differ from the others. Colours are hexadecimal.</summary>
internal sealed record Appearance(string Name, Physique Physique, Features Features, Colouring Colouring,
    HairStyle Hair, Clothes Clothes);

/// <summary>A build. The height is in metres; the rest run from about 0 to 1.</summary>
internal sealed record Physique(bool IsFemale, float Height, float Fat = 0, float Muscle = 0, float Age = 0);

internal sealed record Colouring(int Skin, int Hair, int Iris);

/// <summary>How a face departs from the standard one, each from about -1 to 1.</summary>
internal sealed record Features
{
    public float Width { get; init; }

    public float Length { get; init; }

    public float Jaw { get; init; }

    public float Chin { get; init; }

    public float Cheekbones { get; init; }

    public float NoseWidth { get; init; }

    public float NoseLength { get; init; }

    /// <summary>From a flat bridge to a hooked one.</summary>
    public float NoseBridge { get; init; }

    public float Lips { get; init; }

    public float MouthWidth { get; init; }

    public float Smile { get; init; }

    public float EyeSize { get; init; }

    public float EyeSpacing { get; init; }

    public float EyeTilt { get; init; }

    public float HeavyLids { get; init; }

    public float BrowWeight { get; init; }

    /// <summary>From a frown to brows raised in worry.</summary>
    public float Worry { get; init; }

    /// <summary>Which way, and how far, the two halves differ.</summary>
    public float Lopsided { get; init; }

    public float Beard { get; init; }

    public float Moustache { get; init; }

    public bool WearsGlasses { get; init; }
}

internal enum HairStyle
{
    Shaved,
    Balding,
    SideParting,
    Tousled,
    Curls,
    Bob,
    Bun,
    Ponytail,
}

internal enum TopCut
{
    Vest,
    CrewNeck,
    VNeck,
    Shirt,
    Uniform,
}

internal enum BottomCut
{
    Shorts,
    CargoShorts,
    CutOffJeans,
    Skirt,
    Trousers,
}

internal enum Print
{
    Plain,
    Stripes,
    ChestBand,
    Plaid,
    Flowers,
    Camouflage,
}

internal sealed record Fabric(int Colour, Print Print = Print.Plain, int Accent = 0);

internal sealed record Clothes(TopCut Top, Fabric TopFabric, BottomCut Bottom, Fabric BottomFabric, int Shoes, int Soles);
