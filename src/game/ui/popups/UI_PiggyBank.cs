/*
 * A component whose one method takes two flags and does nothing.
 */
namespace Heartwood.Game;

// TODO
public sealed class UI_PiggyBank : Component
{
    public void Open(bool is_global_call, bool add_progress) { }
}
