namespace Plumbrook.Costumes
{
    /// <summary>The staff costumes, as far as the advertisements reach them.</summary>
    public sealed class CostumeManager : MonoSingleton<CostumeManager>
    {
        /// <summary>One more advertisement watched, for the clerk costumes.</summary>
        public void SetClerkAdCount() { }
    }
}
