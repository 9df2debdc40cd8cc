/*
 * Checks that the generic record service writes nothing during play and saves once play is over.
 * Start creates the service and steps the app until its Init routine is done, also after the
 * relaunch that reads the record back.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Tests;

public class GenericRecordTests
{
    [Fact]
    public void TheGenericServiceHoldsItsSaveBackDuringPlay()
    {
        using var app = new TestApp();
        var service = Start(app);
        service.AddDiamond(30);
        Assert.True(service.BuySongByDiamond(new SongData { ID = "s", unlockValue = 20 }));
        service.IsPlaying = true;
        app.Run(6);
        Assert.False(Preferences.HasKey(Service.USER_DATA_PREF));

        service.IsPlaying = false;
        app.Run(5);
        // The app is killed, so the record must already have been written. 30 diamonds less the
        // price of 20 leaves 10.
        app.Relaunch(killed: true);
        service = Start(app);
        Assert.Equal((10, true, false), (service.UserData.diamond, service.IsBought("s"), service.isNewUser));
    }

    private static Service Start(TestApp app)
    {
        var service = new SceneObject("Record").Add<Service>();
        service.StartRoutine(service.Init());
        app.RunUntil(() => service.IsInited);
        return service;
    }

    private sealed class Service : UserDataServiceBase<Service, UserDataBase>
    {
        public bool IsPlaying { get; set; }

        protected override bool GamePlayIsPlaying => IsPlaying;
    }
}
