/*
 * Checks that a refused cloud read and the answer about tracking permission reach their listeners
 * only once further frames have run.
 */
using Doodlehouse.Game.Services.Sdk;
using Doodlehouse.Game.Services.Sdk.Adapters;
using Doodlehouse.Game.Services.Sdk.Cloud;

namespace Doodlehouse.Tests.Game.Services;

public class FacadeTests
{
    [Fact]
    public void CloudRefusalsAndTheAnswerAboutTrackingArriveInALaterFrame() =>
        Play.Fresh(game =>
        {
            game.StartServices();
            List<object?> heard = [];
            ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_COMPLETE, heard.Add);

            ThirdSDK.inst.GetCloudDatabaseInterface().GetValue("coins", heard.Add);
            CommonManager.inst.RequestIDFAPermission();
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_INTERNAL_COMPLETE, true);
            // Both listeners add to one list, so it must still be empty here and afterwards shows
            // the order of arrival.
            Assert.Empty(heard);

            game.Settle();
            Assert.Equal([new CloudResult(false, -1, "interface not implement"), true], heard);
            Assert.True(SocialSDK.inst.isIDFAPermision);
        });
}
