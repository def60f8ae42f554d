story 401
  tw 雨中的爭吵
  cn 雨中的争吵
  jp 雨のけんか
  en A Quarrel in the Rain
picture 4
music 8
enter suzu left
enter toma right
narrator
  tw 梯田的雨下了六天。油車陷進泥裡，火隼縮得只剩豆子大。
  cn 梯田的雨下了六天。油车陷进泥里，火隼缩得只剩豆粒大。
  jp 棚田の雨は六日続いた。荷車は泥にはまり、火隼は豆粒ほどに縮んでいた。
  en It had rained on the terraces for six days. The cart was in mud to its axle, and the Kestrel had shrunk to the size of a bean.
toma worried
  tw 得等雨停。照這樣走，火撐到下一盞燈的機會只有三成。
  cn 得等雨停。照这么走，火撑到下一盏灯的把握只有三成。
  jp 雨がやむまで待とう。このまま進んで火がもつ見込みは三割だ。
  en We have to wait this out. If we go on, I give the flame three chances in ten.
suzu angry shake
  tw 師父拖著那種膝蓋在上面！你就只會數、數、數！你到底擔不擔心啊？
  cn 师父拖着那样的膝盖在上头！你就知道数、数、数！你到底担不担心啊？
  jp 師匠はあの膝で上にいるんだよ！　数えてばっかり！　心配じゃないの？
  en He's up there on those knees, and all you do is count! Aren't you even worried?
wait 700
toma sad
  tw 九天又四個時辰。從他出門算起。我停不下來。
  cn 九天零四个时辰。从他出门算起。我停不下来。
  jp 九日と四刻。師匠が出ていってから。止められないんだ。
  en Nine days and eight hours since he shut the door. I can't make it stop.
suzu sad
  tw ……喔。原來你的數數，跟我的講話是一樣的。
  cn ……哦。原来你数数，跟我说个不停是一回事。
  jp ……そっか。燈真の数って、あたしのおしゃべりと同じなんだ。
  en ...Oh. It's the same as my talking.
toma neutral
  tw 比較安靜。
  cn 安静一些。
  jp もっと静かだけどね。
  en Quieter.
narrator
  tw 有東西一跳一跳地跟了上來，害羞地在火上撐開。是家裡那把傘。
  cn 有东西一蹦一蹦地跟了上来，怪不好意思地在火上撑开。是家里那把伞。
  jp 何かがぴょんぴょん追いついてきて、きまり悪そうに火の上で開いた。うちの傘だった。
  en Something came hopping up the road behind them and opened itself, sheepishly, over the flame. It was their parasol.
move suzu nod
suzu smile
  tw 現在幾成？
  cn 现在几成？
  jp 今は何割？
  en What are the chances now?
toma smile
  tw 七成。補丁是我們縫的，不能再高了。走吧。
  cn 七成。补丁是咱们缝的，不能再高了。走吧。
  jp 七割。継ぎを当てたのが僕らだから、それ以上は無理。行こう。
  en Seven in ten. It would be nine, but we did the patches. Come on.


story 402
  tw 插秧歌
  cn 插秧歌
  jp 田植え唄
  en The Planting Song
picture 4
music 7
enter hero left
sound 902
screen flash #ffc860
narrator
  tw 第四盞燈亮了，雨勢轉小。田牛跪回泥裡，稻草人們一個接一個唱了起來。
  cn 第四盏灯亮了，雨小了。田牛卧回泥里，稻草人一个接一个唱了起来。
  jp 四の灯籠がともり、雨脚がゆるんだ。田の牛が泥に膝を折ると、案山子たちが順に唄いだした。
  en The fourth lantern caught, and the rain eased. The Paddy Ox knelt down in the mud, and one by one the scarecrows began to sing.
spirit 7
  tw 十一盞燈喲照路人，還有一盞喲照一人。
  cn 十一盏灯哟照路人，还有一盏哟照一人。
  jp 十一ともすは旅のため、ひとつともすは主のため。
  en Eleven for the traveller, whoever he may be, and one in Kinu's window that is only lit for me.
spirit 7
  tw 賣了絲線喲就回來，阿絹莫把喲窗兒關。
  cn 卖了丝线哟就回来，阿绢莫把哟窗儿关。
  jp 糸を売ったら帰るでな、お絹よ窓を閉めるなよ。
  en I'm off to sell the silk, my love, I'll not be long away. So leave the shutter open, I'll be home by New Year's Day.
hero surprised
  tw {阿絹！她叫阿絹！然後呢？下一段呢？|阿絹。總算有名字了。第三段呢？}
  cn {阿绢！她叫阿绢！然后呢？下一段呢？|阿绢。总算有名字了。第三段呢？}
  jp {お絹さん！　お絹さんっていうんだ！　それで？　続きは？|お絹さん。やっと名前がわかった。三番は？}
  en {Kinu! Her name's Kinu! Go on, what's the next verse?|Kinu. A name at last. And the third verse?}
spirit 7
  tw 沒有了。這是挑夫平太編的，他說回程再把剩下的唱給我們聽。
  cn 没有了。这是挑夫平太编的，他说回来的时候再把剩下的唱给我们听。
  jp ねえだよ。荷担ぎの平太がこしらえた唄でな。続きは帰りに聞かせるって言っただ。
  en There isn't one. Heita the porter made it up on his way down. Said he'd give us the rest next time he passed.
spirit 7
  tw 他回程走得急，天又要下雪，只揮了揮手。好漂亮的一件新蓑衣啊。
  cn 他回来时走得急，天又要下雪，只挥了挥手。好漂亮的一件新蓑衣啊。
  jp 帰りは雪が来るってんで大急ぎ、手だけ振って登ってっただ。ええ蓑を着とったなあ。
  en But he came back in such a rush, with snow on the way, he only waved. Lovely new straw cape he had on.
kaya neutral right
  tw 那他就是死了。
  cn 那他就是死了。
  jp じゃあ、死んだんだね。
  en So he died.
gin closed right
  tw ……該走了。濕氣對尾巴不好。
  cn ……该走了。潮气对尾巴不好。
  jp ……行くぞ。湿気は尻尾に悪い。
  en ...We should go. The damp is bad for my tail.
exit gin right
narrator
  tw 銀一腳踩過水窪，沒有低頭看自己的倒影。這還是頭一回。
  cn 银一脚踩过水洼，没低头看自己的倒影。这还是头一回。
  jp 銀は水たまりを踏んでいった。自分の姿をのぞきこまなかったのは、初めてだった。
  en Gin walked straight through a puddle. It was the first he had passed without looking at himself.
