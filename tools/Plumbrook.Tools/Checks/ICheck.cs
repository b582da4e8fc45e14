namespace Plumbrook.Tools;

/// <summary>One kind of reference the content must keep; it reports every broken one it finds.</summary>
internal interface ICheck
{
    /// <summary>What the check looks at, as its progress line names it.</summary>
    string Name { get; }

    void Run(Workspace workspace, Findings findings);
}
