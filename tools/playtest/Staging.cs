namespace Heartwood.Playtest;

/// <summary>Short cuts that set the stage for a player. They change the game directly, so no player may use them.</summary>
public static class Staging
{
    /// <summary>The variant in which each scene still shows its own first-time hints.</summary>
    public const string Hints = "hints";

    /// <summary>The variant in which the player fells with a chainsaw.</summary>
    public const string Chainsaw = "chainsaw";

    /// <summary>The variant in which a photograph's scene is left alone, to see how it is lost.</summary>
    public const string Idle = "idle";

    public static SO_ResourcesSet UsualReward => [ResourceTable.Coin.Amount(120), ResourceTable.FelledTree.Amount(3)];

    extension(Session session)
    {
        /// <summary>Starts a new game past its tutorial, with today's bonus taken, and waits until its map is in sight.</summary>
        /// <param name="prepare">Changes the save before any map has seen it.</param>
        public void OpenMap(Action<PlayerData>? prepare = null)
        {
            session.StartPastTutorial(prepare);
            session.WaitUntilInSight();
        }

        /// <summary>The same on the global map, with its guidance over. The save is prepared as the first state's.</summary>
        public void OpenGlobalMap(Action<PlayerData>? prepare = null) =>
            session.OpenMap(save =>
            {
                save.forceEnterGlobalMap = BuySecondStateHelpStage.End;
                prepare?.Invoke(save);
                save.current_state = "";
            });

        /// <summary>Starts a new game past its tutorial, and opens a playable scene as a map would.</summary>
        /// <param name="prepare">Changes the save before any map has seen it.</param>
        public void OpenLevel(
            string scene,
            TypeScene kind,
            SO_ResourcesSet? price = null,
            SO_ResourcesSet? reward = null,
            Action<PlayerData>? prepare = null
        ) =>
            session.OpenLevel(
                director =>
                {
                    director.SetReward(price, reward ?? UsualReward);
                    director.LoadScene(scene, kind);
                },
                prepare
            );

        /// <summary>The same, for a scene that the director opens in a way of its own.</summary>
        public void OpenLevel(Action<ScenesLoader> open, Action<PlayerData>? prepare = null)
        {
            session.StartPastTutorial(prepare);
            session.ChangeScene(() => session.Runtime.Invoke(() => open(ScenesLoader.Current)));
        }

        void StartPastTutorial(Action<PlayerData>? prepare)
        {
            session.WaitUntil(
                () => GameManager.Instance is not null && PlayerData.Current.IsLoaded,
                "the save to load"
            );

            var save = PlayerData.Current;
            if (session.Has(Hints))
                (save.tutorialIsDone, save.lastTutorialState) = (true, PlayerData.FinalTutorialState);
            else
                save.ForceCompleteTutorial();
            save.dailyBonuses.last_getting_bonus_date = SaveDate.Now;
            if (session.Has(Chainsaw))
                session.WaitFor<SkinSystem>().Skins.First(skin => skin.isChainsaw).Unlock(use: true);
            prepare?.Invoke(save);

            session.WaitUntil(ScenesLoader.Current.CheckIsActiveSceneIsLobby, "the first map");
            session.Step();
        }
    }
}
