namespace Heartwood.Playtest;

/// <summary>Uses the skin shop by pointer.</summary>
public static class Shopper
{
    const int MostNotches = 40;

    extension(Session session)
    {
        /// <summary>Scrolls the open shop to a card, and clicks it.</summary>
        public void ClickCard(int id)
        {
            var shop = session.WaitFor<ui_skinWindow>();
            var card = shop.Cards.First(card => card.MyID == id);
            var view = shop.List.Rect;
            for (
                var notch = 0;
                notch < MostNotches && !view.ScreenBounds.Contains(card.Rect.ScreenBounds.Center);
                notch++
            )
            {
                session.Hand.Wheel(
                    MathF.Sign(card.Rect.ScreenBounds.Center.Y - view.ScreenBounds.Center.Y),
                    view.ScreenBounds.Center
                );
                session.Wait(0.2f);
            }
            session.Hand.Click(card.ClickButton);
        }

        /// <summary>Turns over the cards of the chest that is opening, and takes them.</summary>
        public void EmptyChest()
        {
            var chest = session.WaitFor<OpenChestWindow>();
            session.Hand.Click(chest.tapToContinueBtn);
            session.Hand.Click(chest.tapToCollectBtn);
        }
    }
}
