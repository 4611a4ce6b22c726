/// <summary>Keeps its object alive across scene changes from the moment it wakes.</summary>
public sealed class DontDestroyBehaviour : Component
{
    protected override void Awake() => Runtime.Scenes.KeepAlive(Node);
}
