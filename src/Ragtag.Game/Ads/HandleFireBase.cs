namespace Ragtag.Game.Ads;

/// <summary>The front of the analytics and remote-configuration services.</summary>
public sealed class HandleFireBase : Singleton<HandleFireBase>
{
    protected override bool IsPersistent => true;

    public void LogEventWithString(string eventName) { }
}
