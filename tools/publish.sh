#!/usr/bin/env bash
# Makes the builds players install: for each platform a self-contained folder (the .NET runtime,
# raylib's native library and the content inside, so no .NET install is needed) and an archive.
#
#   tools/publish.sh [--out DIR] [linux-x64] [win-x64] [osx-arm64]
#
# With no platform named it makes all three. DIR defaults to out/publish in the checkout.
#   linux-x64  DIR/linux-x64/Nooks/     Nooks, content/, nooks.desktop, nooks.png, install-desktop-entry.sh
#              DIR/Nooks-VERSION-linux-x64.tar.gz
#   win-x64    DIR/win-x64/Nooks/       Nooks.exe, raylib.dll, content/
#              DIR/Nooks-VERSION-win-x64.zip
#   osx-arm64  DIR/osx-arm64/Nooks.app  Contents/MacOS (the game), Contents/Info.plist, Contents/Resources/nooks.icns
#              DIR/Nooks-VERSION-osx-arm64.tar.gz
# Each archive holds the one folder (Nooks/ or Nooks.app/). VERSION is the desktop project's Version.
# Exits non-zero with a message when a platform cannot be published (for example when its
# runtime pack cannot be restored).
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
project=$root/src/Nooks.Desktop
packaging=$root/tools/packaging
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

out=$root/out/publish
rids=()
while [ $# -gt 0 ]; do
    case "$1" in
        --out)
            [ $# -ge 2 ] || { echo "publish: --out needs a folder" >&2; exit 2; }
            out=$2
            shift 2
            ;;
        linux-x64 | win-x64 | osx-arm64)
            rids+=("$1")
            shift
            ;;
        *)
            echo "publish: unknown argument '$1' (platforms: linux-x64, win-x64, osx-arm64; option: --out DIR)" >&2
            exit 2
            ;;
    esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
command -v zip >/dev/null || [[ " ${rids[*]} " != *" win-x64 "* ]] || { echo "publish: the Windows archive needs zip (apt-get install -y zip)" >&2; exit 1; }
mkdir -p "$out"
out=$(cd "$out" && pwd)

version=$(dotnet msbuild "$project" -getProperty:Version)

# Writes a big-endian 32-bit number, as the icns format wants.
be32() { printf "$(printf '\\%03o\\%03o\\%03o\\%03o' $(($1 >> 24 & 255)) $(($1 >> 16 & 255)) $(($1 >> 8 & 255)) $(($1 & 255)))"; }

# An icns file holding one 256-pixel PNG ('ic08'), which every macOS since 10.5 reads.
icns() {
    local png_size
    png_size=$(wc -c <"$1")
    {
        printf 'icns'
        be32 $((8 + 8 + png_size))
        printf 'ic08'
        be32 $((8 + png_size))
        cat "$1"
    } >"$2"
}

# Publishes into $1; the build's intermediate files stay under $out/.build, away from the
# checkout's own bin/ and obj/, so a publish never disturbs a build or test run in the tree.
publish() {
    local rid=$1 dir=$2
    rm -rf "$dir"
    if ! dotnet publish "$project" -c Release -r "$rid" --self-contained \
        --artifacts-path "$out/.build" -o "$dir" -nologo -v quiet; then
        echo "publish: dotnet publish for $rid failed (is its runtime pack restorable here?)" >&2
        return 1
    fi
}

# Same owner and order in every archive, whoever makes it.
tarball() { tar --owner=0 --group=0 --numeric-owner --sort=name -czf "$1" -C "$2" "$3"; }

for rid in "${rids[@]}"; do
    echo "publish: $rid"
    case "$rid" in
        linux-x64)
            dir=$out/linux-x64/Nooks
            publish "$rid" "$dir"
            cp "$packaging/nooks.png" "$packaging/nooks.desktop" "$dir/"
            cp "$packaging/install-desktop-entry.sh" "$dir/"
            chmod +x "$dir/Nooks" "$dir/install-desktop-entry.sh"
            archive=$out/Nooks-$version-linux-x64.tar.gz
            tarball "$archive" "$out/linux-x64" Nooks
            ;;
        win-x64)
            dir=$out/win-x64/Nooks
            publish "$rid" "$dir"
            archive=$out/Nooks-$version-win-x64.zip
            rm -f "$archive"
            (cd "$out/win-x64" && zip -qrX "$archive" Nooks)
            ;;
        osx-arm64)
            app=$out/osx-arm64/Nooks.app
            rm -rf "$app"
            # The game finds its content next to its executable, so all of it lives in Contents/MacOS.
            publish "$rid" "$app/Contents/MacOS"
            mkdir -p "$app/Contents/Resources"
            sed "s/@VERSION@/$version/g" "$packaging/Info.plist" >"$app/Contents/Info.plist"
            icns "$packaging/nooks.png" "$app/Contents/Resources/nooks.icns"
            chmod +x "$app/Contents/MacOS/Nooks"
            archive=$out/Nooks-$version-osx-arm64.tar.gz
            tarball "$archive" "$out/osx-arm64" Nooks.app
            ;;
    esac
    echo "publish: $rid -> $archive"
done
