/*
 * Says which kind of advertisement a mediation call or event concerns.
 */
namespace Heartwood.Game;

public enum AdUnit
{
    Banner,
    Interstitial,
    Rewarded,
}
