namespace Flintmere.Playtest;

/// <summary>What the player does on the screens of buildings that stand.</summary>
public static class WorkerActions
{
    extension(GameDriver game)
    {
        /// <summary>Opens a workplace's screen by way of the buildings list, wherever the camera is.</summary>
        public void OpenWorkplace(IBuilding building)
        {
            game.CloseScreens();
            game.Click("reports.tribe");
            game.Click("reports.buildings");
            var index = game.Buildings.Where(other => other is not IBuildingHouse).ToList().IndexOf(building);
            game.Click(SceneDirector.Root.GetAllInChildren<UI_RowBuilding>()[index].Box);
        }

        /// <summary>On the employ screen, marks the settler and confirms.</summary>
        public void PickCandidate(ISettler settler)
        {
            game.Step();
            var row = SceneDirector.Root.GetAllInChildren<UI_ElemSettlerEmploy>()
                .Find(row => row.settler.Equals(settler))
                ?? throw new PlaytestException($"{settler.GetName()} is not offered (screen {game.Screen}).");
            game.Click(row.uiEmployButton.Box);
            game.Click("settlers.employ");
            game.Step();
        }

        /// <summary>Gives the job to a free settler, to one who loves it if there is any.</summary>
        public ISettler Employ(IBuilding building)
        {
            var job = building.GetData().m_id;
            var settler = game.Settlers.Where(settler => settler.IsFree)
                .MinBy(settler => (settler.FavoriteJob != job, settler.HatedJob == job))
                ?? throw new PlaytestException("Nobody is free.");
            game.Employ(settler, building);
            return settler;
        }

        /// <summary>Gives a vacant job to a free settler, and returns to the map.</summary>
        public void Employ(ISettler settler, IBuilding building)
        {
            game.OpenWorkplace(building);
            game.Click("workplace.employ");
            game.PickCandidate(settler);
            game.CloseScreens();
        }

        public void Dismiss(IBuilding building) => game.OnScreenOf(building, "workplace.dismiss");

        public void Demolish(IBuilding building) =>
            game.OnScreenOf(building, "workplace.demolish", "workplace.demolish-yes");

        public void Explore(IBuilding lookout) => game.OnScreenOf(lookout, "workplace.explore");

        public void BuyEffect(IBuilding building) => game.OnScreenOf(building, "workplace.effect-buy");

        /// <summary>On a job centre's screen, makes the settler its pupil.</summary>
        public void PickPupil(ISettler settler)
        {
            game.Click("workplace.train-pick");
            var row = SceneDirector.Root.GetAllInChildren<UI_RowSettlerFavJob>()
                .Find(row => row.GetSettler().Equals(settler))
                ?? throw new PlaytestException($"{settler.GetName()} is not offered.");
            game.Click(row.uiButtonChoose.Box);
            game.Click("settlers.chooser-done");
        }

        public void Retrain(ISettler settler, IBuilding jobCenter)
        {
            game.OpenWorkplace(jobCenter);
            game.PickPupil(settler);
            game.Click("workplace.train");
            game.CloseScreens();
        }

        private void OnScreenOf(IBuilding building, params string[] buttons)
        {
            game.OpenWorkplace(building);
            Array.ForEach(buttons, game.Click);
            game.Step();
            game.CloseScreens();
        }
    }
}
