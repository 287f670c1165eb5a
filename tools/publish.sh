#!/usr/bin/env bash
# Publishes self-contained, ReadyToRun folders: publish/RUNTIME.
# Usage: tools/publish.sh [RUNTIME...]     (by default linux-x64, win-x64 and osx-arm64)
set -euo pipefail
cd "$(dirname "$0")/.."

runtimes=("$@")
[ $# -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64)

# The licences that come in the packages are taken from the very versions that were published.
copy_package_licenses() { # FOLDER PACKAGE NAME
  local packages version
  packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: *//')
  version=$(grep -oim1 "$2/[0-9][^\"]*" "$1/Flintmere.deps.json" | cut -d/ -f2)
  find "$packages/$2/$version" -maxdepth 1 \( -iname 'license*' -o -iname 'third-party-notices*' \) \
    | sort | tr '\n' '\0' | xargs -0 cat > "$1/licenses/$3.txt"
}

for runtime in "${runtimes[@]}"; do
  folder=publish/$runtime
  rm -rf "$folder"
  dotnet publish src/desktop --configuration Release --runtime "$runtime" --self-contained --output "$folder" \
    -p:PublishReadyToRun=true --nologo --verbosity quiet

  # Skia and HarfBuzz bring 120 MB of native symbols on Windows. Ours stay, for line numbers in the log.
  rm -f "$folder"/lib*.pdb

  mkdir -p "$folder/licenses"
  cp docs/licenses/* "$folder/licenses"
  cp content/fonts/OFL.txt "$folder/licenses/Nunito.txt"
  copy_package_licenses "$folder" "microsoft.netcore.app.runtime.$runtime" dotnet
  case $runtime in
    win-*) natives=win32 ;;
    osx-*) natives=macos ;;
    *) natives=linux.nodependencies ;;
  esac
  copy_package_licenses "$folder" "skiasharp.nativeassets.$natives" SkiaSharp-and-HarfBuzzSharp
  du -sh "$folder"
done
