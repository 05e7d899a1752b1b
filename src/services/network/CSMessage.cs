namespace Pellmoor.Services.Network;

/// <summary>A message to a server, sent as the JSON object of its public fields, this one first.</summary>
public abstract class CSMessage
{
    /// <summary>Milliseconds from 1970 to the time on the device's wall clock, with no conversion of zone.</summary>
    public long clientTime = (Clock.Now - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    protected static NetManager Client => NetManager.Instance;

    public static string GenMD5Hash(string text) => DictionaryUtils.MD5Hash(text);

    /// <summary>The message's name in the protocol, for those that have one.</summary>
    public virtual string GetEvent() => throw new NotImplementedException();

    public void Send(bool isImportant = false) => Client.Send(this);

    public void Send(string url, bool isRequiredHeader, WebCallback? callback = null) => Client.Send(url, isRequiredHeader, this, callback);
}
