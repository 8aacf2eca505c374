/*
 * Ties the window ids of the wheels and the login reward to their window and skin classes, and
 * binds those skins to components of the lobby package.
 */
using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>The wheels and the login reward, whose components lie in the lobby's package.</summary>
public static class RewardsBinder
{
    private const string Name = UIPackageName.LOBBY;

    /// <summary>
    /// `ROULETTE_REWARD` must be opened with the drawn slot as its first argument, which goes to
    /// the window's constructor.
    /// </summary>
    public static WindowPackage Package => new(
        Name,
        BindAll,
        WindowInfo.Of<SevenRewardWindow, UISevenDayReward>(WindowId.LB_SEVENT_REWARD),
        WindowInfo.Of<RouletteWindow, UIRouletteFrame>(WindowId.ROULETTE),
        WindowInfo.Of<Roulette2Window, UIRoulette2Frame>(WindowId.ROULETTE2),
        WindowInfo.Of<Roulette3Window, UIRoulette3Frame>(WindowId.ROULETTE3),
        WindowInfo.Of<RouletteRewardWindow, UIRouletteRewardFrame>(WindowId.ROULETTE_REWARD, args => new(args.Get<int>(0))));

    public static void BindAll()
    {
        Packages.Bind<UISevenDayReward>(Name);
        Packages.Bind<UIBtnDayReward>(Name);
        // One class serves both wheels, since `UIWheel` derives its slot angle from the prize
        // count: 72 degrees for five, 60 for six.
        Packages.Bind<UIWheel>(Name, "WheelOfFive");
        Packages.Bind<UIWheel>(Name, "WheelOfSix");
        Packages.Bind<UIRouletteFrame>(Name);
        Packages.Bind<UIRoulette2Frame>(Name);
        Packages.Bind<UIRoulette3Frame>(Name);
        Packages.Bind<UIRouletteRewardFrame>(Name);
    }
}
