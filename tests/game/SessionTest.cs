using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Gives each test a newly launched game with all its content, to be played by pointer.</summary>
public abstract class SessionTest : IDisposable
{
    protected readonly Session session = Session.Game();

    protected static PlayerData Data => PlayerData.Current;

    public void Dispose()
    {
        session.Dispose();
        GC.SuppressFinalize(this);
    }
}
