using System.Collections;

namespace Plumbrook.Services;

/// <summary>The backend-service client's start-up, which the stage start-up waits for; it is idle and ends at once.</summary>
public sealed class BackendManager : MonoSingleton<BackendManager>
{
    /// <summary>The backend the client talks to; none is connected.</summary>
    public static IBackendService Service { get; set; } = new NoBackend();

    public IEnumerator Init()
    {
        yield break;
    }

    /// <summary>The start-up the idle client never reaches: the service, then the coupon table.</summary>
    public IEnumerator StartService()
    {
        bool started = Service.Start();
        Log.Debug((started ? "초기화 성공 : " : "초기화 실패 : ") + started);
        yield return BackendCoupon.Instance.Init();
        yield return null;
    }

    public void Test() => Task.Run(() => BackendLogin.Instance.LoginFederation());
}
