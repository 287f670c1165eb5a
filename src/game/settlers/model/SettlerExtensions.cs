namespace Flintmere;

/// <summary>A settler's likings and state in plain terms, for those who have no use for the monitors.</summary>
public static class SettlerExtensions
{
    extension(ISettler settler)
    {
        /// <summary>The template id of the job that the settler likes best.</summary>
        public int FavoriteJob => (int)settler.GetFavoriteBuildings()[0].GetUserData();

        public int HatedJob => (int)settler.GetUnfavoriteBuildings()[0].GetUserData();

        public bool HasJob => settler.GetWorkplace() != Guid.Empty;

        /// <summary>Neither employed nor in training.</summary>
        public bool IsFree => !settler.HasJob && !settler.HasFlag(SettlerFlags.TRAINING);

        public int FavoriteWare(int index) => (int)settler.GetFavoriteWares()[index].GetUserData();
    }
}
