namespace Skate.Desktop;

public enum GraphicsQuality
{
    /// <summary>For a software rasteriser: models and landscapes get the edge filter in place of multisampling.</summary>
    Software,

    /// <summary>Everything is multisampled, shadows are softer, and slanted surfaces are filtered along the slant.</summary>
    Full,
}
