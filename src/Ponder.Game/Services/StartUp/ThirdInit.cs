/*
 * Runs the start of the service layer once and turns its two milestones into game messages. Init
 * hooks the listeners, starts ThirdSDK, then the foreground watch, the notifications and the
 * first-open log. Settled consent sets isUmpInit and sends UMP_INIT; readiness sets up the remote
 * configuration and sends THIRD_DEPENDENCES_OVER.
 */
using Ponder.SRVL;
using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>Starts the service layer, and tells the game when consent is settled and when the layer is ready.</summary>
public sealed class ThirdInit
{
    private bool _isThirdSdkInit;

    public static ThirdInit inst => Scope.Get<ThirdInit>();

    public bool isUmpInit { get; private set; }

    public void Init()
    {
        if (_isThirdSdkInit)
        {
            return;
        }

        _isThirdSdkInit = true;
        // Added before Init, so that an event raised during that call is still heard.
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_UMP_INIT_COMPLETE, OnConsentSettled);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_THIRD_SDK_INIT_COMPLETE, OnLayerReady);
        ThirdSDK.inst.Init(CodePipeline.Push4Invoke);
        Actor.Spawn(new ForegroundWatch()).KeepAcrossScenes();
        NotificationCenter.inst.Init();
        SRVLAdtracker.Instance.logFirstOpen();
    }

    private void OnConsentSettled(object? _)
    {
        isUmpInit = true;
        Message.Send(MsgType.UMP_INIT);
    }

    private static void OnLayerReady(object? _)
    {
        // Must precede the message, whose receivers may read the configuration.
        RmtCfg.inst.InitRmtCfg(RmtCfgDef.defaultCfg);
        Message.Send(MsgType.THIRD_DEPENDENCES_OVER);
    }

    private sealed class ForegroundWatch : Actor
    {
        protected override void OnPause(bool paused)
        {
            if (!paused)
            {
                ThirdSDK.inst.OnActive();
            }
        }
    }
}
