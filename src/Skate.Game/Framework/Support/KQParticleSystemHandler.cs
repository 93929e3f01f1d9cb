namespace Skate.Game.Framework;

/// <summary>Emitters that start together, or never, if the effects quality is low when this is created.</summary>
public sealed class KQParticleSystemHandler : Component
{
    public ParticleEmitter[] m_arParticleSystems = [];

    public void Play()
    {
        foreach (ParticleEmitter emitter in m_arParticleSystems)
            emitter.OrNull()?.Play();
    }

    protected override void OnCreated()
    {
        if (KQQualitySettings.EffectsQuality <= eQualityLevel.Low)
            (m_arParticleSystems, Enabled) = ([], false);
    }
}
