namespace Zelmora.Game.Online.Link;

/// <summary>Brings the server link to life, and so makes the first connection, when its node starts.</summary>
public sealed class DefaultNetWorkCallBackRegister : Component
{
    protected override void Start() => _ = NetWorkManager.Instance;
}
