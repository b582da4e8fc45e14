namespace Plumbrook.Screens;

/// <summary>The pieces a stage card is made of, handed back to the card that fills them.</summary>
public sealed record StageCardParts(
    Node Card,
    Label Title,
    Image StageIcon,
    UiParticles Particle,
    Node Content,
    List<Image> Foods
);
