namespace VarnokSdk;

/// <summary>The application's key-value store. A missing key reads as zero or the empty text.</summary>
public interface ISdkStore
{
    int GetInt(string key);
    float GetFloat(string key);
    string GetString(string key);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
}
