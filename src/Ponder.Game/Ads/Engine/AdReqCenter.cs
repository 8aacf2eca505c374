namespace Ponder.Ad;

/// <summary>The load queue: it limits the loads in flight and starts the heaviest unit first.</summary>
internal sealed class AdReqCenter
{
    private const int STD_MAX_CNT = 5;

    private readonly List<ADUnitBase> _pending = [];
    private int _maxCnt = STD_MAX_CNT;
    private int _curLoadingCnt;
    private float _lastReqTimeMark;

    public static AdReqCenter inst => Scope.Get<AdReqCenter>();

    public void LoadAd(ADUnitBase unit)
    {
        if (!_pending.Contains(unit))
        {
            _pending.Add(unit);
            Process();
        }
    }

    public void OnUnitFeedback()
    {
        _curLoadingCnt = Math.Max(0, _curLoadingCnt - 1);
        _maxCnt = Math.Max(STD_MAX_CNT, _maxCnt - 1);
        Process();
    }

    /// <summary>Starts at most one load. Loads that never answer would block the queue, so overdue ones raise the limit.</summary>
    private void Process()
    {
        if (_pending.MaxBy(unit => unit.Info.weight) is not { } next)
        {
            return;
        }

        if (_curLoadingCnt >= _maxCnt && ADUtil.IsUnitLoadOvertime(_lastReqTimeMark))
        {
            _maxCnt++;
        }

        if (_curLoadingCnt < _maxCnt)
        {
            _pending.Remove(next);
            _curLoadingCnt++;
            _lastReqTimeMark = ADUtil.realtimeSinceStartup;
            next.LoadAd();
        }
    }
}
