namespace Skate.Game;

/// <summary>The sounds of a remote opponent, whose loudness arrives with its frames.</summary>
public sealed class SkatingMMSoundHandler : SkatingSoundHandler
{
    public void UpdateCommonFx(float grindFX, float rollFX)
    {
        as_grind.Volume = grindFX;
        as_roll.Volume = rollFX;
    }

    protected override void OnFrame() { }
}
