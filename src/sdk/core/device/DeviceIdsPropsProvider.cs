/*
 * Collects three identifiers and keeps them in fields. CollectProps fills all three, and until
 * then Idfv and Idfm are null, while Idfa collects its value on first read. The install's id and
 * the advertising id are looked up in storage first, under keys that share one prefix.
 */
using VarnokSdk.Core.Utils;

namespace VarnokSdk.Core.DeviceProperties.Providers;

/// <summary>The advertising id, the device's id and the install's own random id.</summary>
sealed class DeviceIdsPropsProvider
{
    const string StoragePrefix = "DP_IDS/";
    const string kIdfa = "IDFA";
    const string kIdfm = "IDFM";

    string _idfa = "";
    string? _idfv;
    string? _idfm;

    /// <summary>Asked for again at every read while there is none.</summary>
    public string Idfa => _idfa != "" ? _idfa : _idfa = CollectIdfa();
    public string? Idfv => _idfv;
    public string? Idfm => _idfm;

    public void CollectProps()
    {
        _idfv = CollectIdfv();
        _idfm = CollectIdfm();
        _idfa = CollectIdfa();
    }

    static string GetStorageKey(string key) => StoragePrefix + key;

    static string CollectIdfv() => SdkSession.Host.Device.DeviceId;

    static string CollectIdfm()
    {
        if (Storage.GetString(GetStorageKey(kIdfm)) is { Length: > 0 } stored)
            return stored;

        // A Guid takes exactly 16 bytes. The new id is stored at once, so that later calls return
        // the same one.
        Span<byte> bytes = stackalloc byte[16];
        SdkSession.Host.FillRandom(bytes);
        var idfm = new Guid(bytes).ToString();
        Storage.SetString(GetStorageKey(kIdfm), idfm);
        return idfm;
    }

    static string CollectIdfa()
    {
        if (Storage.GetString(GetStorageKey(kIdfa)) is { Length: > 0 } stored)
            return stored;

        // A host that throws costs only this id: the empty result lets collection go on, and makes
        // Idfa ask again at its next read.
        try
        {
            return SdkSession.Host.GetAdvertisingId();
        }
        catch (Exception error)
        {
            SdkLog.Info(error.Message);
            return "";
        }
    }
}
