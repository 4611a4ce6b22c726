using Common.GameCore.Config;

namespace Common.GameCore.Config.Data;

/// <summary>A sound: its clip under "Audio/", how loud, whether it loops, and the source group that cuts it off.</summary>
public sealed class AudioCfg : AbstractConfig
{
    public int key;
    public string name = "";
    public EAudioType type;
    public int volume = 100;
    public bool loop;
    public int source;
    public bool skip;

    public override int Key => key;
    public string Path => name;
    public EAudioType Type => type;
    public float Volume => volume / 100f;
    public bool Loop => loop;
    public int SourceId => source;
    public bool Skip => skip;
}
