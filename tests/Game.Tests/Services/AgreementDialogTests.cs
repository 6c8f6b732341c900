/*
 * Boots the whole game three times on one temporary folder to check when the agreement dialog
 * appears. The answer reaches the next start through the preferences kept in that folder, so each
 * host is shut down before the next one boots. Declining stores nothing and the dialog returns;
 * accepting stores 1 and it stays away.
 */
using Engine.Diagnostics;
using Quendral.Core;
using Quendral.Platform;

namespace Quendral.Tests.Services;

/// <summary>The desktop's agreement dialog across starts of the whole game on one data folder.</summary>
public sealed class AgreementDialogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quendral-agreement-").FullName;
    private readonly Log _log = new();

    [Fact]
    public void It_asks_at_every_start_until_accepted_declining_leaves_the_menu_usable_and_then_it_is_never_shown()
    {
        var host = Boot();
        Assert.True(AgreementDialog.Instance!.IsShown);
        AgreementDialog.Instance.Decline();
        Assert.False(AgreementDialog.Instance.IsShown);
        Assert.False(host.World.Preferences.HasKey(Constant.UserAgreementResult));
        Assert.NotNull(host.World.Find("StartBtn"));
        host.Shutdown();

        host = Boot();
        Assert.True(AgreementDialog.Instance!.IsShown);
        AgreementDialog.Instance.Accept();
        Assert.Equal(1, host.World.Preferences.GetInt(Constant.UserAgreementResult, 0));
        host.Shutdown();

        host = Boot();
        Assert.False(AgreementDialog.Instance!.IsShown);
        host.Shutdown();
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private GameHost Boot()
    {
        var host = GameHost.Create(new HostSettings(_folder, "en"), _log);
        host.Boot();
        // Holds on each start, including those where the dialog is still up, so an open dialog
        // must not keep the game from reaching the menu.
        Assert.True(host.RunUntilMenu());
        return host;
    }
}
