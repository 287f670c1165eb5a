/*
 * Plays a clip on the object's own audio source when its building reports that it is built.
 */
namespace Flintmere;

/// <summary>The sound of a building being finished.</summary>
public sealed class SFX_Building : Component
{
    public IBuilding? building;
    public AudioClip onBuilt = null!;

    protected override void OnCreated()
    {
        // A building assigned beforehand is kept.
        building ??= Require<IBuilding>();
        building.AddListenerOnBuilt(OnBuildingStateChanged);
    }

    private void OnBuildingStateChanged(IBuilding built)
    {
        var source = Require<AudioSource>();
        // Read at each play, so a mute or volume change counts.
        source.Volume = M_AudioManager.SGetVolumeSFX();
        source.PlayOnce(onBuilt);
    }
}
