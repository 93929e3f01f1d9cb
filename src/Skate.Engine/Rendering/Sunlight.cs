namespace Skate.Engine;

/// <summary>Makes the scene's sun shine along its node's z axis.</summary>
public sealed class Sunlight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    protected internal override void OnBeforeDraw()
    {
        (Vector3 toSun, Color sun) = (-Node.Forward, Color.Scaled(Intensity));
        if (Lighting.Current.ToSun != toSun || Lighting.Current.Sun != sun)
            Lighting.Current = Lighting.Current with { ToSun = toSun, Sun = sun };
    }
}
