namespace Quorvane.Engine;

/// <summary>Decides which of the mixer's volumes apply to a source.</summary>
public enum MixerBus
{
    Effects,
    Music,
}
