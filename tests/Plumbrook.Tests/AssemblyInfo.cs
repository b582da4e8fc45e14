// A process holds one running game, as the player's does.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
