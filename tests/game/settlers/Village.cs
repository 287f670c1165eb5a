/*
 * Adds shortcuts to the test driver and to the figures, so that tests can build on a chosen cell,
 * employ by event and read what a figure is doing. Commuter combines them: it builds the tent
 * first, because its settlers are needed before anyone can be hired.
 */
namespace Flintmere.Tests;

/// <summary>Looks at the figures on the map, and gives jobs without going through the screens.</summary>
internal static class Village
{
    public const string Tent = "Hide Tent";
    public const string Gatherers = "Berry Gatherers";

    extension(GameDriver game)
    {
        // Searches the scene anew at each read, so a list taken before a load or an arrival goes
        // stale.
        public List<AI_Settler> Figures =>
            M_GameHelper.SGetGroup(M_GameHelper.Group.MOB).GetAllInChildren<AI_Settler>();

        // Single throws unless exactly one figure belongs to the settler.
        public AI_Settler FigureOf(ISettler settler) => game.Figures.Single(figure => figure.Settler.Equals(settler));

        public IBuilding BuildOn(string template, Cell cell) =>
            game.AwaitFinished(game.Place(template, M_MapManager.STerrainCellToWorld(cell)));

        /// <summary>A tent in the west of the clearing, and its first settler working in the east.</summary>
        public (AI_Settler Figure, IBuilding House, IBuilding Work) Commuter()
        {
            var house = game.BuildOn(Tent, new Cell(-5, 0));
            var work = game.BuildOn(Gatherers, new Cell(5, 0));
            game.Hire(game.Settlers[0], work);
            return (game.FigureOf(game.Settlers[0]), house, work);
        }

        public void Hire(ISettler settler, IBuilding work) =>
            game.Announce(new EV_ComEmploy(settler.GetId(), work.GetId()));

        // Steps once after publishing, so the game has moved on before the caller looks.
        public void Announce(Event e)
        {
            M_EventsManager.SPublishEvent(e);
            game.Step();
        }

        // The transaction takes differences: with 200 food in stock, a target of 374 books 174.
        // Leaving out research sets it to 0.
        public void SetStock(int food, int research = 0) =>
            M_GameplayResources.STransact(
                typeof(Village),
                food - game.Food,
                research - game.Research,
                "Set for a test");
    }

    extension(AI_Settler figure)
    {
        public string Doing => figure.CurrentActivity.GetName();

        public Cell Cell => M_MapManager.SWorldPosTerrainCell(figure.Owner.Position);

        public Vector2 Velocity => figure.Require<Body>().Velocity;

        public bool IsTalking => figure.Require<MOB_SpeechHandler>().chatParent.IsActive;

        public float Opacity => figure.Require<SpriteRenderer>().Color.A;
    }
}
