namespace Plumbrook.Frame;

/// <summary>A phone platform's helper object; the desktop needs none of it.</summary>
public sealed class PlatformHelper : Component;

/// <summary>The phone's keychain access; the desktop keeps nothing there.</summary>
public sealed class KeyChain;

/// <summary>The old asset-bundle manager's scene object, kept empty.</summary>
public sealed class TKAssetBundleManager : MonoSingleton<TKAssetBundleManager>;
