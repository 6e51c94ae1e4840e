namespace Heartwood.Playtest;

/// <summary>Builds, upgrades and uses a state's buildings and sells on its market, by pointer alone.</summary>
public static class Builder
{
    const int MostNotches = 40;
    const float PopInSeconds = 1;

    static UI_Map_MainManager Hub => UI_Map_MainManager.Current;

    extension(Session session)
    {
        /// <summary>Opens the buildings page with a building selected.</summary>
        public GradesWindow ShowBuilding(MapGrade grade)
        {
            var page = session.OpenPage<GradesWindow>();
            var card = page.Node.GetAllInChildren<GradeUpgradeButton>().Single(button => button.grade == grade);
            session.ScrollTo(card.Node);
            session.Press(card.Node.Require<Button>());
            session.WaitUntil(() => card.backgroundImage.Sprite == card.activeSprite, $"the details of '{grade.id}'");
            session.Step();
            return page;
        }

        /// <summary>Pays for the next level of the truck or the warehouse. The warehouse's has yet to be built.</summary>
        public void Upgrade(MapGrade grade)
        {
            var before = grade.SavedIndex;
            session.Press(session.ShowBuilding(grade).upgradeButton);
            session.WaitUntil(() => grade.SavedIndex > before, $"the upgrade of '{grade.id}'");
            session.CloseBusiness();
        }

        /// <summary>Pays for a building's next stage.</summary>
        public ConstructionStage StartBuilding(MapGrade grade)
        {
            var stage = grade.Stages.First(stage => !stage.IsCompleted());
            session.Press(session.ShowBuilding(grade).constructionButton);
            session.Press(Hub.messageBoxBuilding.buildBtn);
            session.WaitUntil(stage.IsStarted, $"the start of '{stage.GetID()}'");
            return stage;
        }

        /// <summary>Pays for a building's next stage, and waits until it stands.</summary>
        public void Build(MapGrade grade) =>
            session.WaitUntil(session.StartBuilding(grade).IsCompleted, $"the building of '{grade.id}'");

        /// <summary>Plays one scene of a processing building, and comes back to the map.</summary>
        public void Process(Grade_Mechanics building)
        {
            session.ClearTheWay();
            session.Tap(building.cell);
            session.ChangeScene(session.SayYes);
            session.PlayBackToMap();
        }

        /// <summary>Opens the market with a resource's slot in view.</summary>
        public UI_MarketSlot ShowGoods(ResourceID goods)
        {
            var page = session.OpenPage<UI_MarketWindow>();
            var slot = session.WaitFor(
                () => page.Node.GetAllInChildren<UI_MarketSlot>().Find(slot => slot.resource?.id == goods),
                $"the market's {goods}"
            );
            session.ScrollTo(slot.Node);
            return slot;
        }

        /// <summary>Sells some of a resource, or all of it, and closes the market.</summary>
        public void Sell(ResourceID goods, int? count = null)
        {
            var slot = session.ShowGoods(goods);
            if (count is { } amount && slot.countSlider is var slider && slider.Value != amount)
                session.Hand.Click(
                    slider.ScreenPointOf((amount - slider.MinValue) / (slider.MaxValue - slider.MinValue))
                );

            session.Press(slot.sellButton);
            session.Step();
            if (slot.Node.GetInParents<UI_MarketWindow>() is { confirmSellPanel.Active: true } market)
                session.Press(market.confirmSellBtn);
            session.CloseBusiness();
        }

        public void CloseBusiness()
        {
            session.Press(Hub.tabsManager.closeButton);
            session.WaitUntil(() => !Hub.tabsManager.isActive(), "the window to close");
        }

        /// <summary>Clicks a button, after whatever popup has come over it.</summary>
        void Press(Button button)
        {
            do session.ClearTheWay();
            while (
                !session.TryWaitUntil(() => Hand.CanPress(button), PopInSeconds) && Interruptions.Pending is not null
            );
            session.Hand.Click(button);
        }

        T OpenPage<T>()
            where T : UI_Page_Base
        {
            if (!Hub.tabsManager.isActive())
                session.Press(
                    Hub.Node.Find("Business")?.Get<Button>()
                        ?? throw new PlaytestException("The map has no way to its buildings.")
                );

            var tab = Hub.tabsManager.tabs.Single(tab => tab.page is T);
            session.Press(tab.Node.Require<Button>());
            session.Wait(0.3f);
            return (T)tab.page;
        }

        /// <summary>Turns the wheel over a list until an item is wholly in view.</summary>
        void ScrollTo(Node item)
        {
            if (item.GetInParents<ScrollView>() is not { } list)
                return;

            for (var notches = 0; notches < MostNotches; notches++)
            {
                var (view, bounds) = (list.Rect.ScreenBounds, ((RectNode)item).ScreenBounds);
                if (view.Contains(bounds.Min) && view.Contains(bounds.Max))
                    return;

                var isAhead = list.Horizontal ? bounds.Center.X > view.Center.X : bounds.Center.Y < view.Center.Y;
                session.ClearTheWay();
                session.Hand.Wheel(isAhead ? -1 : 1, view.Center);
                session.Wait(0.2f);
            }
        }
    }
}
