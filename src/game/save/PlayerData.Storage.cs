using System.Text.Json;

namespace Heartwood.Game;

public sealed partial class PlayerData
{
    public bool IsLoaded => key != "";
    internal int TimesSaved { get; private set; }

    /// <summary>Fills this record from the store. With nothing there, it begins a new game and saves that.</summary>
    public void LoadData(string storeKey, InitPlayerData initData)
    {
        if (ReadStored(storeKey) is not { } stored)
        {
            StartNewGame(storeKey, initData);
            return;
        }

        Copy(stored);
        if (!IsLoaded)
            key = storeKey;
        if (IsFirstStateCompleted())
            ForceCompleteTutorial();
    }

    /// <summary>Does nothing before the load, when it would put a blank game over the player's.</summary>
    public void SaveData()
    {
        if (!IsLoaded)
            return;

        TimesSaved++;
        LastExitDate = SaveDate.Now;
        Prefs.SetString(key, Document());
        Prefs.Save();
    }

    public void Reset(string storeKey, InitPlayerData initData)
    {
        Prefs.DeleteKey(key);
        StartNewGame(storeKey, initData);
    }

    /// <summary>Starts over as a new game. The volumes are the player's settings, not progress, and stay.</summary>
    public void Init(InitPlayerData? initData)
    {
        Copy(
            new PlayerData
            {
                key = key,
                MusVol = MusVol,
                SoundVol = SoundVol,
            }
        );
        if (initData is null)
            return;

        AddEnergy(initData.maxEnergy);
        energy_unit_cooldown_sec = initData.energy_unit_cooldown_sec;
        AddCoins(initData.coins);
        AddGems(initData.gems);
    }

    /// <summary>Takes over the other's contents, nested records included, less its uncommitted scene numbers.</summary>
    public void Copy(PlayerData other)
    {
        var ownBonuses = dailyBonuses;
        RecordFields.Copy(other, this);
        dailyBonuses = ownBonuses;
        dailyBonuses.Copy(other.dailyBonuses);
        states.CopyData(other.states);

        tmp_analytics_scene_id = _analytics_scene_id;
        tmp_script_scene_id = _script_scene_id;
    }

    void StartNewGame(string storeKey, InitPlayerData initData)
    {
        key = storeKey;
        Init(initData);
        SaveData();
    }

    static PlayerData? ReadStored(string storeKey)
    {
        var text = Prefs.GetString(storeKey);
        if (text == "")
            return null;

        try
        {
            return SaveDocument.ReadPlayable(text);
        }
        catch (JsonException failure)
        {
            var keptAs = $"{storeKey}.unreadable.{Clock.Now:yyyyMMdd-HHmmss}";
            Prefs.SetString(keptAs, text);
            Log.Error($"The save cannot be played and is kept as \"{keptAs}\". Starting a new game. {failure.Message}");
            return null;
        }
    }
}
